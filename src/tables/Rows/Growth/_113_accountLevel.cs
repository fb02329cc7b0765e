namespace Velmoria.Tables;

/// <summary>The account levels, keyed by level.</summary>
public sealed class _113_accountLevel : Table<int, _113_accountLevel.Values>
{
    public sealed class Values : Row<int>
    {
        /// <summary>The experience total at which the level begins.</summary>
        public int _accumulatedExp;
    }

    /// <summary>The highest level whose total the experience has reached; 1 below every row.</summary>
    public static int GetLevel(double exp) => _list.Where(row => row._accumulatedExp <= exp).Max(row => (int?)row._key) ?? 1;

    /// <summary>How far the experience has come from the level's start to the next level's, from 0 to 1; full at the top.</summary>
    public static float GetProgress(double exp, int level) => (GetItem(level), GetItem(level + 1)) is ({ } from, { } to)
        ? (float)Math.Clamp((exp - from._accumulatedExp) / (to._accumulatedExp - from._accumulatedExp), 0, 1)
        : 1;
}

public sealed class _113_accountLevel_Loader : TableLoader<int, _113_accountLevel.Values>;
