namespace Zelk;

/// <summary>The clips of the "UiHand" rig.</summary>
public static class HandPoses
{
    /// <summary>How far the hand lies past its fingertip, towards the side it comes from, on the canvas.</summary>
    private const float Reach = 160;

    /// <summary>The hand arrives, and then keeps tapping.</summary>
    public static void Tap(this RigGraphic hand, EHandPose pose)
    {
        (string arrive, string tap) = pose switch
        {
            EHandPose.Drumming => ("UIF_GuidM_hand_01_Start", "UIF_GuidM_hand_01_idle1"),
            EHandPose.FromAbove => ("UIF_GuidM_hand_02_Start", "UIF_GuidM_hand_02_idle"),
            EHandPose.FromSide => ("UIF_GuidM_hand_03_Start", "UIF_GuidM_hand_03_idle"),
            _ => ("UIF_GuidM_hand_04_Start", "UIF_GuidM_hand_04_idle"),
        };
        hand.Player.Play(arrive, false, () => hand.Player.Play(tap, true));
    }

    /// <summary>
    /// The pose in which the hand comes onto a control. A hand from below has no room under a control whose middle lies within its
    /// reach of the screen's lower edge, as the bottom bar's tabs do, and would lie over the label under the tab's picture: it comes
    /// from above instead.
    /// </summary>
    public static EHandPose OnTo(this EHandPose pose, Rect control, Rect screen) =>
        pose is (EHandPose.FromBelow or EHandPose.Drumming) && control.Center.Y - screen.Min.Y < ReachOn(screen)
            ? EHandPose.FromAbove
            : pose;

    /// <summary>
    /// Where the fingertip rests on a control: a quarter of the way from its middle towards the side that the hand comes from, so that
    /// the hand lies over the control's edge and leaves its label and price in sight. Near the edge of the <paramref name="screen"/> it
    /// stays back far enough for the hand to be seen.
    /// </summary>
    public static Vector2 TapPoint(this EHandPose pose, Rect control, Rect screen)
    {
        Vector2 side = pose switch
        {
            EHandPose.FromAbove => new Vector2(1, 1),
            EHandPose.FromSide => new Vector2(-1, 0),
            _ => new Vector2(1, -1),
        };
        Vector2 point = control.Center + (control.Size / 4 * side);
        float reach = ReachOn(screen);
        Vector2 nearest = screen.Min + new Vector2(side.X < 0 ? reach : 0, side.Y < 0 ? reach : 0);
        Vector2 furthest = screen.Min + screen.Size - new Vector2(side.X > 0 ? reach : 0, side.Y > 0 ? reach : 0);
        return Vector2.Clamp(Vector2.Clamp(point, nearest, Vector2.Max(nearest, furthest)), control.Min, control.Min + control.Size);
    }

    private static float ReachOn(Rect screen) => Reach * screen.Width / Manager_UI.ReferenceSize.X;
}
