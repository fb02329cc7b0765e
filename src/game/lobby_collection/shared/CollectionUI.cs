namespace Zelk;

/// <summary>What the guardian, equipment and perk screens all do.</summary>
internal static class CollectionUI
{
    private const int PowerThreshold = 100000;

    public static string Power(long attPower) => UIText.Amount(attPower, PowerThreshold);

    /// <summary>Plays one clip and goes on to loop another.</summary>
    public static void PlayThenLoop(this RigGraphic anim, string start, string idle) =>
        anim.Player.Play(start, loop: false, () => anim.Player.Play(idle, loop: true));

    /// <summary>
    /// Moves a mark that is centred on a title to <paramref name="x"/> from the title's first letter, however long the title is
    /// in the player's language.
    /// </summary>
    public static void PlaceBeforeText(this RectNode mark, Label text, float x)
    {
        float textWidth = Math.Min(text.PreferredWidth, text.RectNode.Width);
        mark.AnchoredPosition = mark.AnchoredPosition with { X = (-textWidth * 0.5f) + x };
    }

    /// <summary>Gives a padded list its rows anew, from the top unless asked to stay where the player scrolled.</summary>
    public static void SetRowCount(this RecyclingList list, int rowCount, bool isResetPos = true) => list.SetItemCount(rowCount + 2, isResetPos);
}
