namespace Velmoria.Tables;

/// <summary>The waves of each chapter, grouped by chapter number, in wave order.</summary>
public sealed class _900_stage : GroupedTable<_900_stage.Values>
{
    public sealed class Values : WaveRow;
}

public sealed class _900_stage_Loader : GroupedTableLoader<_900_stage.Values>;
