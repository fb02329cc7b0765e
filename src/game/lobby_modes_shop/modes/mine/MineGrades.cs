namespace Zelk.UI;

/// <summary>The mine's damage grades.</summary>
public static class MineGrades
{
    private const int LowestKey = 1210001;

    /// <summary>The highest grade that this damage earns; the lowest grade for any less.</summary>
    public static _126_modeMine_reward.Values Reached(long damage) =>
        _126_modeMine_reward._list.LastOrDefault(row => row._damage <= damage) ?? _126_modeMine_reward.Require(LowestKey);
}
