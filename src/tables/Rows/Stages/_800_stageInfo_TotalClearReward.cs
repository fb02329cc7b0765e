namespace Velmoria.Tables;

/// <summary>The ladder of rubies for the total number of chapter clears.</summary>
public sealed class _800_stageInfo_TotalClearReward : Table<int, _800_stageInfo_TotalClearReward.Values>
{
    public sealed class Values : Row<int>
    {
        public int _index;
        public int _clear_count;
        public int _addRubyCount;
    }
}

public sealed class _800_stageInfo_TotalClearReward_Loader : TableLoader<int, _800_stageInfo_TotalClearReward.Values>;
