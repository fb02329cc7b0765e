/*
 * Builds the nodes that the other half of the class animates: the bar with its fill, the marker
 * with the monster count, and the heart with the limit. The Empty and Full groups draw nothing and
 * only mark the two ends of the marker's walk.
 */
namespace Zelk;

public sealed partial class UICom_HUD_DeadChecker
{
    private const float TrackWidth = 760;

    // A monster walks along the gauge, carrying the count, towards the heart that carries the limit.
    protected internal override void BuildLayout(RectNode root)
    {
        _gbjWarning = root.Animation("HudGauge", "Warning").Centered(0, 0, TrackWidth / 2).Node;
        root.Box(Theme.Panel with { Radius = BoxStyle.Round, Shadow = 6 }).Centered(TrackWidth + 36, 82);
        _sliderPercent = root.Bar(Tone.Confirm).Centered(TrackWidth + 12, 58);
        Box fill = _sliderPercent.Fill!.GetComponent<Box>()!;
        fill.Style = Theme.Knob with { Outline = 0, Gloss = 0.4f };
        _imgSliderPercentFill = fill;
        // Indexed by warning level, 0 to 2, so the order runs from calm to danger.
        _sliderPercentFillColors = [Theme.Of(EGradeType.Magic), Theme.Number, Theme.Of(EGradeType.Legend)];
        _gbjDead = _sliderPercent.Shade(BoxStyle.Round).Tinted(Theme.Shade.WithAlpha(0.55f)).Node;
        _rtPosLeft = root.Group("Empty").Centered(0, 0, -TrackWidth / 2);
        // The walk stops 70 short of the track's end: from -380 to 310 on a track 760 wide.
        _rtPosRight = root.Group("Full").Centered(0, 0, (TrackWidth / 2) - 70);

        RectNode marker = root.Group("Marker").Centered(0, 0, -TrackWidth / 2);
        _gbjCurrentIconEff_Normal = marker.Animation("HudGauge", "Normal").Node;
        _gbjCurrentIconEff_Boost = marker.Animation("HudGauge", "Boost").Node;
        _textMonsterCount = marker.Picture("hud/gauge_monster").Centered(104, 104, 0, 6).Strong().OneLine().Fill(0, 36, 0, 6);
        _rtMonsterCounters = [marker];

        RectNode heart = root.Group("Heart").Centered(128, 128, (TrackWidth / 2) + 10);
        _gbjHeart = heart.Icon("heart").Node;
        _gbjHeartBreak = heart.Icon("broken_heart").Node;
        // Hung on the whole heart, so the limit disappears with it when the heart breaks.
        _textMonsterMaxCount = _gbjHeart.Tag().OneLine().Fill(0, 0, 0, 8);
    }
}
