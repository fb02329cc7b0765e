/*
 * Builds the line with wave count and timer, the announcement of the last stand and its countdown
 * box. Start and End are empty groups whose positions the other half reads to place and move the
 * countdown.
 */
namespace Zelk;

public sealed partial class UICom_HUD_Wave
{
    protected internal override void BuildLayout(RectNode root)
    {
        root.Fill().PassThrough();

        // The last stand's dark red needs a light ground, and an outline would drown it.
        Box line = root.Well().At(Anchor.Top, 0, 102, 576, 86);
        _imgLastClearModeTimeBack = line.Box(Theme.Knob with { Radius = Theme.Corner });
        // The same node as the image above, kept separately for switching the dark ground on and
        // off.
        _gbjLastClearModeTimeBack = _imgLastClearModeTimeBack.Node;
        TextStyle plain = Theme.Strong with { Size = 52, Outline = 0, Shadow = 0, Wrap = false };
        _textWave = line.Text(plain).AlignLeft().Fill(26, 0, 190, 0);
        _textRemainWaveTime = line.Text(plain).AlignRight().Right(26, 164);

        _animLastClearModeStart = root.Animation("HudLastStand").Centered(0, 0, 0, 80);
        _gbjLastClearModeStartAnim = _animLastClearModeStart.Node;
        _rtLastClearModeContainer = root.Group("LastStand").Centered(1300, 300);
        _gbjLastClearModeDesc = _rtLastClearModeContainer.Group("Desc");
        // One group over both texts, so a single alpha tween fades title and hint together.
        _cgLastClearModeDesc = _gbjLastClearModeDesc.AddComponent<CanvasGroup>();
        _cgLastClearModeDesc.Text(Theme.Title with { Size = 130 }, HudTexts.LastStand).Tinted(Theme.Number).OneLine().Top(20, 170);
        _cgLastClearModeDesc.Strong(HudTexts.LastStandHint).Bottom(0, 110);

        _rtLastClearModeTime_Start = root.Group("Start").Centered(0, 0, 0, -170);
        _rtLastClearModeTime_End = root.Group("End").At(Anchor.Top, 0, 58, 0, 0);
        // Gets a size but no place here; the other half sets its position from Start or End.
        _rtLastClearModeTime = root.Box(Theme.Raised(Tone.Danger) with { Lip = 8 }).Sized(380, 104).Named("Countdown").RectNode;
        _gbjLastClearModeTime = _rtLastClearModeTime;
        _rtLastClearModeTime.Icon("stopwatch").At(Anchor.Left, 22, 4, 72, 72);
        _textRemainLastClearModeTime = _rtLastClearModeTime.Heading().OneLine().Fill(100, 0, 30, 8);
        // The pulse scales only the digits, so the box and the stopwatch keep their size.
        _rtRemainLastClearModeTimeText = _textRemainLastClearModeTime.RectNode;
    }
}
