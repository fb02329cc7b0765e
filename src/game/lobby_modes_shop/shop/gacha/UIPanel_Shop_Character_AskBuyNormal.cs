namespace Zelk;

/// <summary>Asks for the normal draw.</summary>
[Panel(EPanelType.Shop_Character_AskBuyNormal)]
public sealed class UIPanel_Shop_Character_AskBuyNormal() : UIPanel_Shop_Character_AskBuy(GachaKind.Normal);
