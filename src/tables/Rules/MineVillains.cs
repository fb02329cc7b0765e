namespace Velmoria.Tables.Rules;

/// <summary>
/// The mine's villains: a line-up comes on at level 1, and each that falls is followed by one a level higher, up to the last row's. The
/// game runs its battle with this, and the server holds a report to what such a battle can come to.
/// </summary>
public static class MineVillains
{
    /// <summary>The level of the villain that comes on when one of <paramref name="level"/> falls.</summary>
    public static int After(IReadOnlyList<_124_modeMine_stage.Values> rows, int level) => Math.Min(level + 1, rows[^1]._level);

    /// <summary>A run fells at most a line-up of each level.</summary>
    public static long MostKills(IReadOnlyList<_124_modeMine_stage.Values> rows, int lineUp) => (long)rows[^1]._level * lineUp;

    /// <summary>
    /// The most damage that <paramref name="kills"/> can deal: the health of the villains they felled and of the line-up left standing.
    /// Kills count most when all of them fall on one place of the line-up, each felling a villain a level above the last, as every
    /// further level's villain is at least as strong (the health of a level is taken as the strongest up to it).
    /// </summary>
    public static long MostDamage(IReadOnlyList<_124_modeMine_stage.Values> rows, int lineUp, long kills)
    {
        var strongest = new long[rows[^1]._level + 1];
        foreach (var row in rows.Where(row => row._level >= 1 && row._level < strongest.Length))
        {
            strongest[row._level] = Math.Max(strongest[row._level], row._hp);
        }

        for (var level = 2; level < strongest.Length; level++)
        {
            strongest[level] = Math.Max(strongest[level], strongest[level - 1]);
        }

        var felled = 0L;
        for (var kill = 1L; kill <= kills; kill++)
        {
            felled = checked(felled + strongest[Math.Min(kill, strongest.Length - 1)]);
        }

        var standing = strongest[Math.Min(kills + 1, strongest.Length - 1)] + ((lineUp - 1) * strongest[1]);
        return checked(felled + standing);
    }
}
