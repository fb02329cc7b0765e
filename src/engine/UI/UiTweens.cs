/*
 * Lets a caller animate a fade, a colour or a slider's value with one call on the component. An
 * extension method passes the component, a shared property and the end value to Tween.To, and
 * returns the tween it gets.
 */
using Velmoria.Engine.Maths;
using Velmoria.Engine.Tweens;

namespace Velmoria.Engine.UI;

/// <summary>Tweens of the interface's components. Each component is its own target, apart from its node.</summary>
public static class UiTweens
{
    /// <summary>
    /// Each property pairs a getter with a setter and holds no component, so one static instance
    /// serves every tween of its kind.
    /// </summary>
    private static readonly TweenProperty s_groupAlpha = TweenProperty.OfFloat<CanvasGroup>(g => g.Alpha, (g, v) => g.Alpha = v);
    private static readonly TweenProperty s_alpha = TweenProperty.OfFloat<Graphic>(g => g.Alpha, (g, v) => g.Alpha = v);
    private static readonly TweenProperty s_color = TweenProperty.OfColor<Graphic>(g => g.Color, (g, v) => g.Color = v);
    private static readonly TweenProperty s_value = TweenProperty.OfFloat<Slider>(s => s.Value, (s, v) => s.Value = v);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) => Tween.To(group, s_groupAlpha, to, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) => Tween.To(graphic, s_alpha, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) => Tween.To(graphic, s_color, to, seconds);

    public static Tween TweenValue(this Slider slider, float to, float seconds) => Tween.To(slider, s_value, to, seconds);
}
