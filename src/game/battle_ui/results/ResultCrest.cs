namespace Zelk.UI;

/// <summary>The winged cup of a victory or the broken shield of a defeat, with its word on the ribbon.</summary>
internal static class ResultCrest
{
    /// <summary>How far below the crest's origin its ribbon lies.</summary>
    public const float RibbonDrop = 270;

    public static (RigGraphic Crest, Label Word) Build(ISceneObject parent, bool isWin)
    {
        RigGraphic crest = parent.Animation(isWin ? "UiVictory" : "UiDefeat", "Idle");
        Label word = crest.Text(Theme.Title with { Size = 150 }, isWin ? ResultTexts.Victory : ResultTexts.Defeat);
        return (crest, word.OneLine().Centered(920, 200, 0, -RibbonDrop));
    }
}
