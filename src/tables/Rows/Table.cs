namespace Velmoria.Tables;

/// <summary>The game's one copy of a table. Every table has a row type of its own, and so statics of its own.</summary>
public abstract class Table<TKey, TRow>
    where TKey : notnull
    where TRow : Row<TKey>, new()
{
    internal static readonly RowSet<TKey, TRow> Content = new();

    /// <summary>All rows, in file order.</summary>
    public static readonly List<TRow> _list = Content._list;

    public static readonly Dictionary<TKey, TRow> _map = Content._map;

    public static void Add(TRow values) => Content.Add(values);

    public static void Clear() => Content.Clear();

    public static TRow? GetItem(TKey key) => Content.GetItem(key);

    /// <inheritdoc cref="RowSet{TKey, TRow}.Require"/>
    public static TRow Require(TKey key) => Content.Require(key);
}
