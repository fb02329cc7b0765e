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
}
