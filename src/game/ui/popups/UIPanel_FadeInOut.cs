/*
 * Fades one full-screen box between clear and opaque through the shared Fade method. After a
 * fade-out the panel stays active and keeps covering the screen until DoFadeIn clears it and
 * switches it off.
 */
namespace Zelk;

/// <summary>Covers the screen with a colour (fading out) and clears it again (fading in). It never counts as shown.</summary>
[Panel(EPanelType.FadeInOut)]
public sealed class UIPanel_FadeInOut : UIPanel_Base
{
    private Box _img = null!;

    public void SetColor(Color color) => _img.Color = color;

    public void DoFadeOut(float duration, bool isLockClick, Action? eventFinish) => Fade(1, duration, 0, isLockClick, eventFinish);

    public void DoFadeIn(float duration, float delay, bool isLockClick, Action? eventFinish) => Fade(0, duration, delay, isLockClick, () =>
    {
        // Switched off before the callback, so that a callback that starts a new fade-out is not
        // undone.
        pGbj.SetActive(false);
        eventFinish?.Invoke();
    });

    /// <summary>
    /// Refuses to hide; only a finished fade-in removes the cover.
    /// </summary>
    public override bool Hide() => false;

    protected internal override void BuildLayout(RectNode root) => _img = root.Box(BoxStyle.Plain).Tinted(Color.Black);

    private void Fade(float alpha, float duration, float delay, bool isLockClick, Action? eventFinish)
    {
        pRT.AnchoredPosition = Vector2.Zero;
        pGbj.SetActive(true);
        _img.BlocksPointer = isLockClick;
        // A new fade takes over from a running one, as both would drive the same alpha.
        Tween.Kill(_img);
        if (duration > 0)
        {
            _img.TweenAlpha(alpha, duration).Delay(delay).OnComplete(eventFinish);
        }
        else
        {
            // With a duration of zero or less the delay is ignored and the callback runs before
            // this call returns.
            _img.Alpha = alpha;
            eventFinish?.Invoke();
        }
    }
}
