namespace Velmoria.Tables;

/// <summary>The mine villain at each level: its health and the gems that it yields.</summary>
public sealed class _124_modeMine_stage : Table<int, _124_modeMine_stage.Values>
{
    public sealed class Values : Row<int>
    {
        public int _level;
        public long _hp;
        public int _itemCount_min;
        public int _itemCount_max;
    }
}

public sealed class _124_modeMine_stage_Loader : TableLoader<int, _124_modeMine_stage.Values>;
