namespace Zelk;

internal static class OneShotClips
{
    /// <summary>Shows an animation for the length of one clip.</summary>
    public static void PlayOnce(this RigGraphic anim, string clip, Action<string>? onEvent = null)
    {
        anim.Node.SetActive(true);
        anim.Player.Play(clip, false, () => anim.Node.SetActive(false), onEvent);
    }
}
