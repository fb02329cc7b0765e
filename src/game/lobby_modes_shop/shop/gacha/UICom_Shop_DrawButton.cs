namespace Zelk;

/// <summary>A button with the price of one draw or of ten: tickets if they cover it, otherwise rubies.</summary>
public sealed class UICom_Shop_DrawButton : UICom_Base
{
    private readonly Manager_Resource _managerResource = Manager_Resource.pInstance;
    private Image _imgNeedPriceIcon = null!;
    private Label _textNeedPrice = null!;
    private Node _gbjNeedRubyEff = null!;

    public FaceButton pButton { get; private set; } = null!;

    public int pTryCount { get; private set; }

    /// <param name="key">The wording; 0 shows the count.</param>
    public static UICom_Shop_DrawButton Build(ISceneObject parent, Tone tone, int tryCount, int key = 0) =>
        parent.Widget<UICom_Shop_DrawButton>((widget, root) =>
        {
            (widget.pButton, widget._imgNeedPriceIcon, widget._textNeedPrice) = root.Sized(500, 190).Named($"Draw{tryCount}").PriceButton(tone, key);
            widget.pTryCount = tryCount;
            widget._gbjNeedRubyEff = widget._imgNeedPriceIcon.Sparkle().Scaled(0.25f).Node;
        });

    /// <summary>One button for one draw and one for ten, side by side.</summary>
    public static UICom_Shop_DrawButton[] BuildPair(ISceneObject parent)
    {
        RowLayout row = parent.Row(Theme.Margin);
        return [Build(row, Tone.Other, 1), Build(row, Tone.Main, GachaKind.Ten)];
    }

    public void Refresh(GachaKind kind)
    {
        long tickets = kind.GetTickets();
        long price = kind.GetRubyPrice(pTryCount);
        bool takesRubies = tickets < pTryCount;
        _imgNeedPriceIcon.Sprite = _managerResource.GetItemIcon(takesRubies ? EItemType.Ruby : kind.Ticket, ESizeType.Small);
        _gbjNeedRubyEff.SetActive(takesRubies);
        _textNeedPrice.Text = takesRubies ? $"{price:##,#0}" : $"{tickets}/{pTryCount}";
        bool isTooDear = takesRubies && !GlobalData.pInstance.CheckAsset(EItemType.Ruby, price);
        _textNeedPrice.Color = isTooDear ? GlobalColors._notEnough : GlobalColors.HexToColor("D8D8DAFF");
        if (pButton.pLabel.GetComponent<UICom_TextSupporter>() is null)
        {
            pButton.pLabel.Text = $"{UIText.Of(ShopTexts.Draw)} {UIText.Of(PopupTexts.Times, pTryCount)}";
        }
    }
}
