/*
 * Checks where a tutorial-style hand touches a control and which pose it takes to get there.
 * TapPoint turns a pose, a control and the screen into a fingertip position, and OnTo may first
 * swap the pose for one that suits the control. The tests call them in that order where both
 * matter. Nothing is drawn or kept between cases; the results depend only on the rectangles, in
 * which y grows upwards.
 */
using System.Numerics;
using Velmoria.Engine.Maths;
using Zelk;

namespace Velmoria.Game.Tests;

public sealed class HandPosesTests
{
    // The canvas, with its origin at the bottom left.
    private static readonly Rect Screen = new(0, 0, 1440, 2560);

    [Theory]
    [InlineData(EHandPose.FromBelow, 1, -1)]
    [InlineData(EHandPose.Drumming, 1, -1)]
    [InlineData(EHandPose.FromAbove, 1, 1)]
    [InlineData(EHandPose.FromSide, -1, 0)]
    public void InTheOpenTheFingertipRestsOffTheMiddleOnTheSideTheHandComesFrom(EHandPose pose, int right, int up)
    {
        var button = new Rect(600, 1200, 240, 120);
        Vector2 fingertip = pose.TapPoint(button, Screen);
        Assert.True(button.Contains(fingertip));
        // The offset is a quarter of the control's size: 240 / 4 = 60 across and 120 / 4 = 30 up
        // or down. From below, the middle (720, 1260) thus becomes (780, 1230).
        Assert.Equal(new Vector2(right * 60, up * 30), fingertip - button.Center);
    }

    [Theory]
    [InlineData(EHandPose.FromBelow, 1200, 0)]
    [InlineData(EHandPose.Drumming, 1200, 0)]
    [InlineData(EHandPose.FromAbove, 1200, 2440)]
    [InlineData(EHandPose.FromSide, 0, 1200)]
    public void AtTheScreensEdgeTheFingertipStaysOnTheControlButBackFromTheEdge(EHandPose pose, float x, float y)
    {
        var tab = new Rect(x, y, 240, 120);
        Vector2 fingertip = pose.TapPoint(tab, Screen);
        Assert.True(tab.Contains(fingertip));
        // Measures from the fingertip to the screen edge on the side the hand comes from, which is
        // where the hand would be cut off.
        float room = pose switch
        {
            EHandPose.FromAbove => Screen.Top - fingertip.Y,
            EHandPose.FromSide => fingertip.X - Screen.Left,
            _ => fingertip.Y - Screen.Bottom,
        };
        // The smaller of 100 and the control's diagonal is asked for. This tab's diagonal is about
        // 268, so 100 applies, and from below the fingertip must lie between 100 and 120 up the
        // tab.
        Assert.True(room >= Math.Min(100, tab.Size.Length()), $"The hand from {pose} leaves the screen.");
    }

    [Theory]
    [InlineData(EHandPose.FromBelow, 864, 0, 288, 240, EHandPose.FromAbove)]
    [InlineData(EHandPose.Drumming, 1152, 0, 288, 240, EHandPose.FromAbove)]
    [InlineData(EHandPose.Drumming, 40, 60, 440, 250, EHandPose.Drumming)]
    [InlineData(EHandPose.FromBelow, 600, 1200, 240, 120, EHandPose.FromBelow)]
    [InlineData(EHandPose.FromSide, 0, 0, 288, 240, EHandPose.FromSide)]
    [InlineData(EHandPose.FromAbove, 864, 0, 288, 240, EHandPose.FromAbove)]
    public void AHandFromBelowComesOntoTheBottomBarsTabsFromAboveAndLeavesTheirLabelsInSight(
        EHandPose pose, float x, float y, float width, float height, EHandPose expected)
    {
        var control = new Rect(x, y, width, height);
        // In these cases a hand from below, drumming or not, turns to FromAbove on the controls at
        // y 0 and keeps its pose on those higher up, even at y 60. The other two poses stay as
        // they are.
        EHandPose onTo = pose.OnTo(control, Screen);
        Assert.Equal(expected, onTo);

        // A tab's label takes the lowest 80 units; the hand lies beyond its fingertip, on the side it comes from.
        Vector2 fingertip = onTo.TapPoint(control, Screen);
        Assert.True(control.Contains(fingertip));
        // The height matters only for a hand from above; for other poses the first half is true
        // and the check passes.
        Assert.True(onTo != EHandPose.FromAbove || fingertip.Y > y + 80, $"The hand from above covers the label at {fingertip}.");
    }

    [Fact]
    public void TheScreensScaleDoesNotMatter()
    {
        // The interface's world need not count in canvas units.
        var scaled = new Rect(0, 0, 14.4f, 25.6f);
        // The canvas at a hundredth of its size. The middle is at 0.2 + 1.25 = 1.45, and a quarter
        // of the height below it would be 0.825, so the expected 1.6 shows the fingertip pushed up
        // from the edge, beyond the middle.
        var summon = new Rect(0.4f, 0.2f, 4.4f, 2.5f);
        Vector2 fingertip = EHandPose.Drumming.TapPoint(summon, scaled);
        Assert.True(summon.Contains(fingertip));
        // The small allowance takes up float rounding.
        Assert.True(fingertip.X > summon.Center.X && fingertip.Y >= 1.6f - 0.001f);
    }
}
