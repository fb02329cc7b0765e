namespace Velmoria.Tables;

/// <summary>The rows under one primary key of a grouped table.</summary>
public sealed class Group<TRow> : RowSet<int, TRow>
    where TRow : Row<int>, new();
