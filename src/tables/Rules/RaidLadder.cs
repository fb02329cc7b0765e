namespace Velmoria.Tables.Rules;

/// <summary>
/// The raid's bosses, one a level, with the health that the ladder gives each. The game reports a battle's damage with this, and the
/// server holds a report to it, so the two always agree.
/// </summary>
public static class RaidLadder
{
    /// <summary>The row of a boss level, or none beyond the ladder's ends: the first row of that level, as the game's index keeps it.</summary>
    public static _121_modBoss_stage.Values? Level(IEnumerable<_121_modBoss_stage.Values> rows, int level) =>
        rows.FirstOrDefault(row => row._step == level);

    /// <summary>
    /// The season's damage when the boss of <paramref name="level"/> has <paramref name="bossHp"/> left: the health of every row in file
    /// order up to the first row above that level, less what the boss has left.
    /// </summary>
    public static long DamageDealt(IEnumerable<_121_modBoss_stage.Values> rows, int level, long bossHp) =>
        rows.TakeWhile(row => row._step <= level).Sum(row => row._hp) - bossHp;
}
