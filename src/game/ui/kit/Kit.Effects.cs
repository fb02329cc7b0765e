namespace Zelk;

// Light and motion that any panel may use. Each is centred on its node; scale and tint it to suit.
public static partial class Kit
{
    /// <summary>The six grades, for things that exist once for each.</summary>
    public static IEnumerable<EGradeType> Grades =>
        Enum.GetValues<EGradeType>().Where(grade => grade is >= EGradeType.Normal and <= EGradeType.Legend);

    /// <summary>Slowly turning rays, 800 across.</summary>
    public static RigGraphic Rays(this ISceneObject parent, Color color) => parent.Animation("UiRays", "Idle").Tinted(color);

    /// <summary>Twinkles for an icon of about 100.</summary>
    public static RigGraphic Sparkle(this ISceneObject parent) => parent.Animation("UiSparkle", "Idle");

    /// <summary>A grade's light, 300 across.</summary>
    public static RigGraphic GradeGlow(this ISceneObject parent, EGradeType grade) => parent.Animation("UiGradeGlow", $"Grade_{(int)grade}");

    public static RigGraphic Spinner(this ISceneObject parent) => parent.Animation("UiSpinner", "Idle");
}
