namespace Zelk;

/// <summary>The draw button of a card, with the price of one draw: a ticket if there is one, otherwise rubies.</summary>
public sealed class UICom_Shop_DrawButton : UICom_Base
{
    private static readonly Color PriceColor = GlobalColors.HexToColor("D8D8DAFF");

    private readonly Manager_Resource _managerResource = Manager_Resource.pInstance;
    private Image _imgNeedPriceIcon = null!;
    private Label _textNeedPrice = null!;
    private Node _gbjNeedRubyEff = null!;

    public FaceButton pButton { get; private set; } = null!;

    public static UICom_Shop_DrawButton Build(ISceneObject parent, Tone tone, int key) =>
        parent.Widget<UICom_Shop_DrawButton>((widget, root) =>
            (widget.pButton, widget._imgNeedPriceIcon, widget._gbjNeedRubyEff, widget._textNeedPrice) = BuildButton(root, tone, 1, key));

    /// <summary>Makes <paramref name="place"/> a button of 500 x 190 with a price under its wording, and the sparkle of a price in rubies.</summary>
    /// <param name="key">The wording; 0 leaves it to <see cref="ShowTryCount"/>.</param>
    public static (FaceButton Button, Image PriceIcon, Node RubyEff, Label Price) BuildButton(RectNode place, Tone tone, int tryCount, int key = 0)
    {
        (FaceButton button, Image icon, Label price) = place.Sized(500, 190).Named($"Draw{tryCount}").PriceButton(tone, key);
        return (button, icon, icon.Sparkle().Scaled(0.25f).Node, price);
    }

    /// <summary>The wording of a button that draws that many.</summary>
    public static void ShowTryCount(FaceButton button, int tryCount) =>
        button.pLabel.Text = $"{UIText.Of(ShopTexts.Draw)} {UIText.Of(PopupTexts.Times, tryCount)}";

    /// <summary>Tickets pay only when they cover every draw; with fewer, the price is in rubies, red when they fall short.</summary>
    /// <param name="icons">Where the icons of rubies and tickets come from.</param>
    public static void ShowPrice(Manager_Resource icons, GachaKind kind, int tryCount, Image priceIcon, Node rubyEff, Label price)
    {
        long tickets = kind.GetTickets();
        long rubies = kind.GetRubyPrice(tryCount);
        bool takesRubies = tickets < tryCount;
        priceIcon.Sprite = icons.GetItemIcon(takesRubies ? EItemType.Ruby : kind.Ticket, ESizeType.Small);
        rubyEff.SetActive(takesRubies);
        price.Text = takesRubies ? $"{rubies:##,#0}" : $"{tickets}/{tryCount}";
        price.Color = takesRubies && !GlobalData.pInstance.CheckAsset(EItemType.Ruby, rubies) ? GlobalColors._notEnough : PriceColor;
    }

    public void Refresh(GachaKind kind) => ShowPrice(_managerResource, kind, 1, _imgNeedPriceIcon, _gbjNeedRubyEff, _textNeedPrice);
}
