/*
 * Shows remaining time as a number, as the filled share of a ring and as the angle of a hand that
 * carries the spark. The constructor builds the nodes once, and the owner then calls Refresh with
 * the current times.
 */
using System.Globalization;

namespace Zelk;

/// <summary>A ring that drains with the time left, with a spark on its tip: the clock of the raid and the mine.</summary>
public sealed class ProgressInfo
{
    private const float Diameter = 300;
    private const string TimeFormat = "00.<size=54>00</size>";

    private readonly Label _textRemainTime;
    private readonly Image _imgRemainTime;
    private readonly RectNode _rtRemainTimeCenter;
    /// <summary>
    /// Below any clamped time, so the first Refresh has to write the text.
    /// </summary>
    private double _shownTime = -1;

    public ProgressInfo(RectNode parent, Color color)
    {
        _gbj = parent.Group("Ring").At(Anchor.Top, 0, 14, Diameter, Diameter);
        _gbj.Glow(color).Fill(-70);
        _gbj.Picture("hud/ring_back");
        _imgRemainTime = _gbj.Picture("hud/ring").Tinted(color);
        _imgRemainTime.FillMode = FillMode.Clockwise;
        _textRemainTime = _gbj.Text(Theme.Heading with { Size = 68 }).OneLine().Centered(220, 90, 0, -18);
        _rtRemainTimeCenter = _gbj.Group("Hand");
        _animRmainTimeTailEff = _rtRemainTimeCenter.Animation("HudRingTail", "Idle").Centered(0, 0, 0, 128);
    }

    public RectNode _gbj { get; }

    public RigGraphic _animRmainTimeTailEff { get; }

    public void Refresh(double remainTime, double maxTime)
    {
        remainTime = Math.Max(remainTime, 0);
        if (remainTime != _shownTime)
        {
            (_shownTime, _textRemainTime.Text) = (remainTime, remainTime.ToString(TimeFormat, CultureInfo.InvariantCulture));
        }

        _imgRemainTime.FillAmount = (float)(remainTime / maxTime);
        // The hand turns by the part already gone: 15 of 60 seconds fills 0.25 and turns it by 270
        // degrees.
        _rtRemainTimeCenter.LocalRotation = 360 * (1 - _imgRemainTime.FillAmount);
    }
}
