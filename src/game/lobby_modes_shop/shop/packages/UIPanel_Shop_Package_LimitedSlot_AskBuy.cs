namespace Zelk;

/// <summary>Offers a daily or weekly package.</summary>
[Panel(EPanelType.Shop_Package_LimitedSlot_AskBuy)]
public sealed class UIPanel_Shop_Package_LimitedSlot_AskBuy : UIPanel_Shop_Package_AskBuy;
