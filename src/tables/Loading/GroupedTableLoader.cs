namespace Velmoria.Tables;

/// <summary>The loader of a <see cref="GroupedTable{TRow}"/>.</summary>
public abstract class GroupedTableLoader<TRow>() : TableLoaderBase(GroupedTable<TRow>.Content)
    where TRow : Row<int>, new();
