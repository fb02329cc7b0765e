namespace Velmoria.Tables;

/// <summary>The damage grades of the mine, in ascending order.</summary>
public sealed class _126_modeMine_reward : Table<int, _126_modeMine_reward.Values>
{
    public sealed class Values : Row<int>
    {
        public int _grade;
        public string _gradeName = "";

        /// <summary>The lowest damage total of the grade.</summary>
        public long _damage;

        public int _gold;
    }
}

public sealed class _126_modeMine_reward_Loader : TableLoader<int, _126_modeMine_reward.Values>;
