namespace Zelk;

/// <summary>The clips of the "UiHand" rig.</summary>
public static class HandPoses
{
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
    /// Where the fingertip rests on a control: a quarter of the way from its middle towards the side that the hand comes from, so that
    /// the hand lies over the control's edge and leaves its label and price in sight.
    /// </summary>
    public static Vector2 TapPoint(this EHandPose pose, Rect rect) => rect.Center + (rect.Size / 4 * pose switch
    {
        EHandPose.FromAbove => new Vector2(1, 1),
        EHandPose.FromSide => new Vector2(-1, 0),
        _ => new Vector2(1, -1),
    });
}
