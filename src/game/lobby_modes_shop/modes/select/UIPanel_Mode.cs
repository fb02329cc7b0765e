/*
 * Stacks the raid, mine and tower cards in one scrolling popup. The panel passes Show, Hide and
 * Tick on to the cards, which do their own drawing. BuildLayout has to run first, since it creates
 * the cards that the other methods use.
 */
namespace Zelk.UI;

/// <summary>The door to the boss raid, the mine and the tower.</summary>
[Panel(EPanelType.Mode)]
public sealed class UIPanel_Mode : UIPanel_ModePopup
{
    private ScrollView _scrollSlots = null!;
    private UICom_Mode_Slot_Boss _slotBoss = null!;
    private UICom_Mode_Slot_Mine _slotMine = null!;
    private UICom_Mode_Slot_Tower _slotTower = null!;

    private UICom_Mode_Slot[] pSlots => [_slotBoss, _slotMine, _slotTower];

    public override bool Show()
    {
        // When the base refuses to show, the cards are not told; Hide keeps the same rule, so
        // their OnShow and OnHide follow the panel's real state.
        if (!base.Show())
        {
            return false;
        }

        Array.ForEach(pSlots, slot => slot.OnShow());
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Array.ForEach(pSlots, slot => slot.OnHide());
        return true;
    }

    public override void Tick()
    {
        _slotBoss.Tick();
        _slotMine.Tick();
        _slotTower.Tick();
    }

    protected internal override void BuildLayout(RectNode root)
    {
        _scrollSlots = BuildPopup(root, ModeTexts.Modes, 1360, 1940).Body.ScrollColumn(30, 12).Fill(-12);
        _slotBoss = _scrollSlots.Widget<UICom_Mode_Slot_Boss>();
        _slotMine = _scrollSlots.Widget<UICom_Mode_Slot_Mine>();
        _slotTower = _scrollSlots.Widget<UICom_Mode_Slot_Tower>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        pIsTick = true;
    }

    protected override void OnUpdateShowAnim() => ScrollToTop();

    protected override void OnCompleteShowAnim() => ScrollToTop();

    private void ScrollToTop()
    {
        // A normalized position of 1 is the top; stopping the movement keeps leftover inertia from
        // carrying the list away again.
        _scrollSlots.VerticalNormalizedPosition = 1;
        _scrollSlots.StopMovement();
    }
}
