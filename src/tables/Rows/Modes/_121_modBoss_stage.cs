namespace Velmoria.Tables;

/// <summary>The health of the raid boss at each level.</summary>
public sealed class _121_modBoss_stage : Table<int, _121_modBoss_stage.Values>
{
    public sealed class Values : Row<int>
    {
        public int _step;
        public long _hp;
    }
}

public sealed class _121_modBoss_stage_Loader : TableLoader<int, _121_modBoss_stage.Values>;
