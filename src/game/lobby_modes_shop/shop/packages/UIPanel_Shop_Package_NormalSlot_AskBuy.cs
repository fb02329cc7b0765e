namespace Zelk;

/// <summary>Offers a regular package.</summary>
[Panel(EPanelType.Shop_Package_NormalSlot_AskBuy)]
public sealed class UIPanel_Shop_Package_NormalSlot_AskBuy : UIPanel_Shop_Package_AskBuy;
