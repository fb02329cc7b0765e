/*
 * Lays out the starlight shop: countdown and balance on top, two shelves of slots with a progress
 * bar each, and the scan button below. Both shelves add to one list, so the upper holds slots 0 to
 * 3 and the lower 4 to 7; that position is the index used for gates, clicks and purchases.
 */
namespace Zelk.UI;

public sealed partial class UIPanel_Mode_Tower_Shop
{
    /// <summary>
    /// ProgressStops needs one entry more than this, for a shelf with no open slot.
    /// </summary>
    private const int SlotsPerShelf = 4;
    private const float ShelfHeight = 610;

    protected internal override void BuildLayout(RectNode root)
    {
        RectNode body = BuildPopup(root, ModeTexts.StarlightShop, 1380, 1760).Body;
        _remainTime = new DayCountdown(body.Pill().At(Anchor.TopLeft, 0, 8, 720, 76).Clock(ModeTexts.ScansRefill));
        _textStarlight = body.Pill().At(Anchor.TopRight, 0, 0, 380, 92).ItemAmount(EItemType.Starlight, 72);

        List<UICom_Mode_Tower_Shop_Slot> slots = [];
        _sliderProgress_1 = BuildShelf(body.Well().Top(116, ShelfHeight), slots);
        _sliderProgress_2 = BuildShelf(body.Well().Top(116 + ShelfHeight + Theme.Gap, ShelfHeight), slots);
        _slots = [.. slots];

        (_btnRefresh, _, _textRemainRefreshCount) = body.PriceButton(Tone.Main, ModeTexts.Scan, "refresh");
        _btnRefresh.At(Anchor.Bottom, 0, 0, 600, 190).Named("Scan");
    }

    // The bar comes in from beyond the shelf's edge, which puts each of its stops over the middle of a slot.
    private static Slider BuildShelf(Box shelf, List<UICom_Mode_Tower_Shop_Slot> slots)
    {
        // A stop of 0.5 fills 626 of the 1252 units, which ends 626 - 126 = 500 inside the clipped
        // area.
        Slider bar = shelf.Group().Fill(6).Clipped().Bar(Tone.Cp).At(Anchor.TopLeft, -126, 26, 1252, 44);
        RectNode row = shelf.Group("Offers").Fill(20, 100, 20, 20);
        slots.AddRange(Enumerable.Range(0, SlotsPerShelf).Select(i => row.Widget<UICom_Mode_Tower_Shop_Slot>().Cell(i, SlotsPerShelf, 16)));
        return bar;
    }
}
