namespace Zelk;

/// <summary>Asks for the advanced draw.</summary>
[Panel(EPanelType.Shop_Character_AskBuyAdvanced)]
public sealed class UIPanel_Shop_Character_AskBuyAdvanced() : UIPanel_Shop_Character_AskBuy(GachaKind.Advanced);
