namespace Zelk;

/// <summary>A package of the day or of the week.</summary>
public sealed class UICom_Shop_Package_LimitedSlot : UICom_Shop_Package_Slot
{
    protected override EPanelType pPopup => EPanelType.Shop_Package_LimitedSlot_AskBuy;

    public override void Refresh()
    {
        base.Refresh();
        _textBuyCount.Text = $"{pBuyCount}/{_tableInfo._buyMaxCount}";

        // Three slots fill the card's width; more have to shrink.
        _contents.Scaled(1.8f / Math.Max(_contents.pSlots.Count, 3));
    }

    protected internal override void BuildLayout(RectNode root)
    {
        Box card = root.Card();
        _art = card.Node.AddComponent<CanvasGroup>();
        _icon = card.Widget<UICom_ShopIcon>().At(Anchor.Top, 20, 170, 0, 0).Scaled(0.75f);
        _textName = card.Tag().Top(280, 90, 14);
        _contents = card.Widget<UICom_Shop_Contents>().At(Anchor.Top, 0, 336, 860, 200);
        _textBuyCount = card.Pill().At(Anchor.TopRight, 14, 14, 120, 60).Tag();
        _gbjBonusRate = card.Widget<UICom_Shop_Bonus>();
        _btnBuy = root.Button(Tone.Violet, 0, Theme.Strong).Bottom(22, 120, 24).Named("Buy");
        // Across the picture, so that the name stays readable.
        _gbjSoldOut = root.Stamp(AccountTexts.SoldOut, y: 160);
    }
}
