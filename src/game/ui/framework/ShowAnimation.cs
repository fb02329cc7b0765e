namespace Zelk;

/// <summary>The way panels and widgets appear: they fade in while their container pops up from nothing.</summary>
internal static class ShowAnimation
{
    private const float Duration = 0.3f;

    /// <returns>The container's tween, which does nothing when there is no container.</returns>
    public static Tween Play(CanvasGroup group, RectNode? container)
    {
        Stop(group, container);
        group.Alpha = 0;
        group.TweenAlpha(1, Duration);
        container?.LocalScale = Vector2.Zero;
        return container?.TweenScale(1, Duration).Ease(Ease.OutBack) ?? default;
    }

    public static void Stop(CanvasGroup? group, RectNode? container)
    {
        Tween.Kill(group);
        Tween.Kill(container);
    }
}
