namespace Zelk;

/// <summary>The banner of an event: its picture, what it is about, and the time that it has left.</summary>
public sealed class UICom_Event_Banner : UICom_Base
{
    private Label _textRemainEventTime = null!;
    private GlobalData_Event.EEventType _eventType;
    private int _remainEventTime = -1;

    /// <summary>A heading that the event's view fills.</summary>
    public Label pHeadline { get; private set; } = null!;

    public static UICom_Event_Banner Build(ISceneObject parent, GlobalData_Event.EEventType eventType, EItemType prize, int hintKey, Tone tone) =>
        parent.Widget<UICom_Event_Banner>((banner, root) =>
        {
            banner._eventType = eventType;
            Box plate = root.Top(0, 460).Box(Theme.Plate(tone) with { Radius = Theme.Corner, Outline = 8 });
            RectNode art = plate.Group().Fill(8).Clipped().Group().At(Anchor.Left, 20, 0, 420, 420);
            art.Rays(Theme.Text);
            art.Picture($"items/Item_{prize}").Centered(300, 300).Turned(-10);
            banner.pHeadline = plate.Title().AlignLeft().OneLine().Fill(480, 30, 40, 300);
            plate.Strong(hintKey).AlignLeft().Fill(480, 160, 40, 140);
            (_, banner._textRemainEventTime) = plate.Pill().At(Anchor.BottomRight, 40, 36, 700, 84).Amount("clock", 54);
        });

    // Each day's refresh replaces the event records, so none is kept.
    public override void Tick()
    {
        int seconds = Math.Max((int)(GlobalData.pInstance.pDataEvent.GetEventInfo(_eventType)?._remainTime ?? 0), 0);
        if (seconds != _remainEventTime)
        {
            _remainEventTime = seconds;
            _textRemainEventTime.Text = UIText.Of(AccountTexts.EndsIn, TimeUtils.GetRemainTimeString_14(seconds));
        }
    }

    protected override void OnEnable()
    {
        _remainEventTime = -1;
        Tick();
    }
}
