namespace Zelk;

/// <summary>The two ways to buy perks, for gold and for rubies: the same button, with its own counter and price.</summary>
public sealed partial class UIPanel_Perk
{
    private static readonly Color PriceColor = Color.FromRgb(0xD3D3D3);
    private static readonly Color LackingColor = Color.FromRgb(0xFF0000);

    private Button _btnBuyGold = null!;
    private Label _textGoldLevel = null!;
    private Label _textGoldPrice = null!;
    private Node _gbjGoldPriceIcon = null!;
    private Label _textGoldFreeCount = null!;
    private Node _gbjGoldNewIcon = null!;
    private RectNode _rtGoldPrice = null!;
    private Button _btnBuyRuby = null!;
    private Label _textRubyLevel = null!;
    private Label _textRubyPrice = null!;
    private Node _gbjRubyPriceIcon = null!;
    private Label _textRubyFreeCount = null!;
    private Node _gbjRubyNewIcon = null!;
    private RectNode _rtRubyPrice = null!;

    private static (Button Buy, Label Level, Label Price, Node PriceIcon, Label FreeCount, Node NewIcon, RectNode PriceRow) BuildTrack(
        RectNode area, Tone tone, int nameKey, string icon)
    {
        Label level = area.Pill().At(Anchor.Top, 0, 0, 380, 76).Amount("perk", 56).Text;
        (FaceButton button, Image priceIcon, Label price) = area.PriceButton(tone, nameKey, icon);
        // While levels are free, the count of them takes the price's place on its dark ground.
        Label freeCount = ((RectNode)price.Node.Parent!.Parent!).Strong().Tinted(Theme.Good).OneLine().Fill(20, 0, 20, 0);
        return (button.Bottom(0, 190).Named("Buy"), level, price, priceIcon.Node, freeCount, button.RedDot(), (RectNode)price.Node.Parent!);
    }

    /// <param name="rtPrice">The icon and the price side by side, laid out again to fit a new price.</param>
    private void RefreshTrack(EItemType assetType, Label textLevel, Label textPrice, Node gbjPriceIcon, Label textFreeCount, RectNode rtPrice)
    {
        var track = PerkTrack.Of(assetType);
        textLevel.Text = $"{track.pLevel} / {_globalData.pLevel}";
        textFreeCount.Node.SetActive(track.pIsFree);
        textPrice.Node.SetActive(!track.pIsFree);
        gbjPriceIcon.SetActive(!track.pIsFree);
        if (track.pIsFree)
        {
            textFreeCount.Text = UIText.Of(PerkTexts.FreeCount, track.pLevel, track.pFreeLevels);
            return;
        }

        textPrice.Text = track.pPrice.ToString("#,##0");
        textPrice.Color = track.pCanPay ? PriceColor : LackingColor;
        rtPrice.ForceRebuildLayoutImmediate();
    }

    private void OnBtnBuyGold() => OnBtnBuy(EItemType.Gold);

    private void OnBtnBuyRuby() => OnBtnBuy(EItemType.Ruby);

    /// <summary>Offers the choice of a perk once the level limit and the price allow it.</summary>
    private void OnBtnBuy(EItemType assetType)
    {
        Sound.Play("PerkBuy");
        var track = PerkTrack.Of(assetType);
        if (track.pLevel >= _globalData.pLevel)
        {
            UIText.Toast(PerkTexts.AtPlayerLevel);
        }
        else if (!track.pCanPay)
        {
            UIText.ToastLacking(assetType);
        }
        else
        {
            Manager_UI.pInstance.ShowPanel<UIPanel_Perk_Buy>(EPanelType.PerkBuy).Init(assetType);
        }
    }
}
