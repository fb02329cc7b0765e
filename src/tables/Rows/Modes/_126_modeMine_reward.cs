namespace Velmoria.Tables;

/// <summary>The damage grades of the mine, in ascending order.</summary>
public sealed class _126_modeMine_reward : Table<int, _126_modeMine_reward.Values>
{
    private const int LowestKey = 1210001;

    public sealed class Values : Row<int>
    {
        public int _grade;
        public string _gradeName = "";

        /// <summary>The lowest damage total of the grade.</summary>
        public long _damage;

        public int _gold;
    }

    /// <summary>The highest grade that this damage earns; the lowest grade for any less.</summary>
    public static Values GetGrade(long damage) => _list.FindLast(row => row._damage <= damage) ?? Require(LowestKey);
}

public sealed class _126_modeMine_reward_Loader : TableLoader<int, _126_modeMine_reward.Values>;
