namespace Velmoria.Tables;

/// <summary>The waves of each tower gate, grouped by gate number, in wave order.</summary>
public sealed class _910_modeTower : GroupedTable<_910_modeTower.Values>
{
    public sealed class Values : WaveRow;
}

public sealed class _910_modeTower_Loader : GroupedTableLoader<_910_modeTower.Values>;
