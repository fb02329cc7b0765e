namespace Velmoria.Tables;

/// <summary>The loader of a <see cref="Table{TKey, TRow}"/>.</summary>
public abstract class TableLoader<TKey, TRow>() : TableLoaderBase(Table<TKey, TRow>.Content)
    where TKey : notnull
    where TRow : Row<TKey>, new();
