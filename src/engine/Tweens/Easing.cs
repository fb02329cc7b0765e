/*
 * Turns the share of time that has passed into the share of the way covered. Out and in-out
 * curves, apart from the sines, are mirrored from their in-curve by Out and InOut, which call
 * Apply again. Shares at or beyond the ends give exactly 0 or 1 before any formula runs, so
 * InExpo, which would begin near 0.001, still starts at 0.
 */
namespace Velmoria.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t passes about 0.63 (1.70158 / 2.70158).
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How far along the way a motion is after the share <paramref name="t"/> of its time.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.InOutQuint => InOut(Ease.InQuint, t),
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.InOutExpo => InOut(Ease.InExpo, t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((1 - t) * 20 / 3),
        Ease.OutElastic => Out(Ease.InElastic, t),
        Ease.InOutElastic => InOut(Ease.InElastic, t),
        Ease.InBounce => t * t * Math.Abs(float.CosPi((1 - t) * (1 - t) * 3.5f)),
        Ease.OutBounce => Out(Ease.InBounce, t),
        Ease.InOutBounce => InOut(Ease.InBounce, t),
        Ease.Step => 0,
        _ => t,
    };

    /// <summary>
    /// Lerp does not clamp, so back and elastic curves can leave the range between the two values.
    /// </summary>
    public static float Between(this Ease ease, float from, float to, float t) => float.Lerp(from, to, ease.Apply(t));

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - (easeIn.Apply(2 - (2 * t)) / 2);
}
