namespace Zelk.UI;

/// <summary>The door to the boss raid, the mine and the tower.</summary>
[Panel(EPanelType.Mode)]
public sealed class UIPanel_Mode : UIPanel_ModePopup
{
    private ScrollView _scrollSlots = null!;
    private UICom_Mode_Slot[] _slots = null!;

    public override bool Show()
    {
        if (!base.Show())
        {
            return false;
        }

        Array.ForEach(_slots, slot => slot.OnShow());
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide())
        {
            return false;
        }

        Array.ForEach(_slots, slot => slot.OnHide());
        return true;
    }

    public override void Tick() => Array.ForEach(_slots, static slot => slot.Tick());

    protected internal override void BuildLayout(RectNode root)
    {
        _scrollSlots = BuildPopup(root, ModeTexts.Modes, 1360, 1940).Body.ScrollColumn(30, 12).Fill(-12);
        _slots =
        [
            _scrollSlots.Widget<UICom_Mode_Slot_Boss>(),
            _scrollSlots.Widget<UICom_Mode_Slot_Mine>(),
            _scrollSlots.Widget<UICom_Mode_Slot_Tower>(),
        ];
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
        _scrollSlots.VerticalNormalizedPosition = 1;
        _scrollSlots.StopMovement();
    }
}
