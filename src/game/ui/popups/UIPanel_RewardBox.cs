/*
 * Reveals queued rewards at a fixed pace. Show empties the queue and both slot layouts and starts
 * CoUpdate, which waits OpeningSeconds before it reads the queue; callers therefore use AddItem
 * after Show, as anything queued earlier is cleared. Up to Columns rewards go into the single row
 * _slots_1, more go into the scrolling grid _slots_2. While a guardian or equipment detail panel
 * is up, panel events switch the box's node off and on again without going through Hide.
 */
namespace Zelk;

/// <summary>Reveals rewards one by one. Show it, then add every reward in the same frame.</summary>
[Panel(EPanelType.RewardBox)]
public sealed class UIPanel_RewardBox : UIPanel_Base
{
    private const float OpeningSeconds = 0.3f;
    private const float RevealInterval = 0.07f;
    private const int Columns = UICom_RewardBox_Slots.Columns;
    private const float RowPitch = UICom_RewardBox_Slots.RowPitch;

    private readonly List<Item> _items = [];
    private Button _btnClose = null!;
    private Node _gbjAnim_Start = null!;
    private Node _gbjAnim_Idle = null!;
    private RigGraphic _animStart = null!;
    private UICom_RewardBox_Slots _slots_1 = null!;
    private UICom_RewardBox_Slots _slots_2 = null!;

    public void AddItem(EItemType itemType, int dataKey, long count, bool isShowBonusIcon = false) =>
        _items.Add(new Item(itemType, dataKey, count, isShowBonusIcon));

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        // Subscribed only once base.Show has succeeded, and dropped only once base.Hide has, so
        // the two stay paired. The message type picks the OnEvent overload.
        Tracker<OnShowedPanel>.Subscribe(OnEvent);
        Tracker<OnHidedPanel>.Subscribe(OnEvent);
        _slots_1.Clear();
        _slots_2.Clear();
        _items.Clear();
        Routine.Start(CoUpdate(), pGbj);
        // The grid stays locked during the reveal so that a drag does not compete with the row
        // tween. CoUpdate unlocks it after the last reward.
        _slots_2.pScrollRect?.CanScroll = false;
        Sound.Play("Reward");
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Tracker<OnShowedPanel>.Unsubscribe(OnEvent);
        Tracker<OnHidedPanel>.Unsubscribe(OnEvent);
        // The tween to the newest row may still be running when the box is closed.
        Tween.Kill(_slots_2.pSlotContainer);
        return true;
    }

    public override bool HideByBackButton() => CloseSilently();

    public override void Tick_Late()
    {
        _slots_1.Tick_Late();
        _slots_2.Tick_Late();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        root.Shade().Covering();
        _animStart = root.Animation("UiRewardChest").Centered(0, 0, 0, 560);
        _gbjAnim_Start = _animStart.Node;
        _gbjAnim_Idle = root.Animation("UiRewardChest", "Idle").Centered(0, 0, 0, 560).Node;

        // The band reaches down far enough to carry the closing hint, which would otherwise sit on the lobby's START.
        Box band = root.Panel().Centered(1520, 900, 0, -160);
        _btnClose = root.Hotspot().Named("Close");
        _slots_1 = UICom_RewardBox_Slots.Build(root, isGrid: false).Centered(1120, UICom_RewardBox_Slots.ViewHeight, 0, -120);
        _slots_2 = UICom_RewardBox_Slots.Build(root, isGrid: true).Centered(1120, UICom_RewardBox_Slots.ViewHeight, 0, -130);
        band.Ribbon(PopupTexts.Rewards, 720, Tone.Main);
        root.Body(PopupTexts.TapToClose).Tinted(Theme.Quiet).Centered(1200, 70, 0, -545);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick_Late = true;
        _btnClose.Clicked += OnBtnClose;
    }

    private static bool IsDetail(EPanelType panelType) => panelType is EPanelType.GuardianDetail or EPanelType.EquipmentDetail;

    private IEnumerator<float> CoUpdate()
    {
        ShowOpening(true);
        // The switch to the idle chest hangs on the end of the clip, not on OpeningSeconds, so the
        // two timings can be changed apart.
        _animStart.Player.Play("Reword_item_window_1_start", loop: false, () => ShowOpening(false));
        _slots_2.MoveScrollToFirst();
        yield return Routine.Seconds(OpeningSeconds);

        RectNode grid = _slots_2.pSlotContainer;
        // Integer division rounds the row count up: if Columns were 5, 11 rewards would give (11 +
        // 4) / 5 = 3 rows. The height is set before the first slot appears, so rewards must all be
        // queued by now.
        grid.Height = ((_items.Count + Columns - 1) / Columns * RowPitch) + (UICom_RewardBox_Slots.Padding * 2);
        // A count of exactly Columns still fits the single row. The layout that is not chosen is
        // switched off below.
        UICom_RewardBox_Slots slots = _items.Count <= Columns ? _slots_1 : _slots_2;
        _slots_1.Node.SetActive(slots == _slots_1);
        _slots_2.Node.SetActive(slots == _slots_2);
        for (int i = 0; i < _items.Count; i++)
        {
            slots.AddItem(_items[i]._itemType, _items[i]._dataKey, _items[i]._count, _items[i]._isShowBonusIcon);
            // The first reward of the third row and of each later row scrolls the grid. With 5
            // columns that is i = 10, 15 and so on; the first two rows need no scroll, and the
            // single row does not get this far.
            if (i >= Columns * 2 && i % Columns == 0)
            {
                // At i = 10 with 5 columns the row index is 2, so the bottom lies three pitches
                // down plus padding and gap. Taking off the view height leaves how far the content
                // must move up to show that row.
                float rowBottom = (((i / Columns) + 1) * RowPitch) + UICom_RewardBox_Slots.Padding + Theme.Gap;
                grid.TweenAnchoredY(rowBottom - UICom_RewardBox_Slots.ViewHeight, 0.3f).Ease(Ease.OutCubic);
            }

            yield return Routine.Seconds(RevealInterval);
        }

        _slots_2.pScrollRect?.CanScroll = true;
    }

    private void ShowOpening(bool isOpening)
    {
        _gbjAnim_Start.SetActive(isOpening);
        _gbjAnim_Idle.SetActive(!isOpening);
    }

    // A reward's details take the box's place for as long as they are open; the box still counts as shown.
    private void OnEvent(OnShowedPanel msg)
    {
        if (IsDetail(msg._panelType))
        {
            pGbj.SetActive(false);
        }
    }

    private void OnEvent(OnHidedPanel msg)
    {
        if (IsDetail(msg._panelType))
        {
            pGbj.SetActive(true);
        }
    }

    private readonly record struct Item(EItemType _itemType, int _dataKey, long _count, bool _isShowBonusIcon);
}
