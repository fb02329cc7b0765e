namespace Velmoria.Tables;

/// <summary>The season reward of each rank bracket of the raid.</summary>
public sealed class _125_modBoss_rankReward : Table<int, _125_modBoss_rankReward.Values>
{
    public sealed class Values : Row<int>
    {
        /// <summary>The last rank of the bracket.</summary>
        public int _rank;

        public int _reward;
    }
}

public sealed class _125_modBoss_rankReward_Loader : TableLoader<int, _125_modBoss_rankReward.Values>;
