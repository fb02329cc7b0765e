/*
 * Stacks three shelves of packages in one scrolling column, with countdowns in the titles of the
 * daily and weekly ones. Show fills the shelves from the table and starts the countdowns; purchase
 * and change messages then only redraw the existing cards. The subscriptions last from Show to
 * Hide.
 */
namespace Zelk;

/// <summary>The tab of the store's packages: the regular ones, the day's and the week's.</summary>
[Panel(EPanelType.Shop_Package)]
public sealed class UIPanel_Shop_Package : UIPanel_Base
{
    private ScrollView _scrollRect = null!;
    private UICom_Shop_Package_NormalSlots _slots_normal = null!;
    private UICom_Shop_Package_LimitedSlots_Day _slots_limited_day = null!;
    private UICom_Shop_Package_LimitedSlots_Week _slots_limited_week = null!;
    private UICom_Shop_Countdown _countdownDay = null!;
    private UICom_Shop_Countdown _countdownWeek = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Tracker<OnBoughtShopPackage>.Subscribe(OnEvent);
        Tracker<OnChangedShopPackage>.Subscribe(OnEvent);
        _scrollRect.ScrollToStart();
        // Only here are rows selected and sorted, so a package that sells out while the tab is
        // open moves to the end at the next Show.
        _slots_normal.Init();
        _slots_limited_day.Init();
        _slots_limited_week.Init();
        _countdownDay.StartUntilTomorrow(TimeUtils.GetRemainTimeString_15);
        // The remaining time is passed as a function, so it can be read afresh instead of staying
        // at its value on opening.
        _countdownWeek.Start(
            () => GlobalData.pInstance._remainTimeOfWeek,
            seconds => UIText.Of(ShopTexts.RestockIn, TimeUtils.GetRemainTimeString_14(seconds)),
            mayRise: true);
        return true;
    }

    public override bool Hide()
    {
        Tracker<OnBoughtShopPackage>.Unsubscribe(OnEvent);
        Tracker<OnChangedShopPackage>.Unsubscribe(OnEvent);
        return base.Hide();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        // The order of these calls is the order of the shelves in the column.
        _scrollRect = root.ShopBody().ScrollColumn(gap: 30, padding: 10);
        _scrollRect.ShelfTitle("gift", ShopTexts.Packages);
        _slots_normal = BuildShelf<UICom_Shop_Package_NormalSlots>(1, new Vector2(1330, 440));
        _countdownDay = _scrollRect.ShelfTitle("clock", ShopTexts.Daily).Widget<UICom_Shop_Countdown>().Right(20, 560, 18);
        // Three cells of 430 take 1290 before the gaps, close to the 1330 of the single regular
        // banner.
        _slots_limited_day = BuildShelf<UICom_Shop_Package_LimitedSlots_Day>(3, new Vector2(430, 660));
        _countdownWeek = _scrollRect.ShelfTitle("calendar", ShopTexts.Weekly).Widget<UICom_Shop_Countdown>().Right(20, 560, 18);
        _slots_limited_week = BuildShelf<UICom_Shop_Package_LimitedSlots_Week>(3, new Vector2(430, 660));
    }

    /// <summary>
    /// The grid goes onto the same node that the shelf's BuildLayout takes as its slot container,
    /// so the cards are arranged by it.
    /// </summary>
    private T BuildShelf<T>(int columns, Vector2 cell)
        where T : UICom_Base, new() => _scrollRect.Widget<T>((shelf, root) =>
        {
            root.FitHeight().Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(Theme.Gap, 30) });
            shelf.BuildLayout(root);
        });

    private void OnEvent(OnBoughtShopPackage msg) => Refresh();

    private void OnEvent(OnChangedShopPackage msg) => Refresh();

    private void Refresh()
    {
        _slots_normal.Refresh();
        _slots_limited_day.Refresh();
        _slots_limited_week.Refresh();
    }
}
