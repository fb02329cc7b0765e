namespace Velmoria.Tables;

/// <summary>The game's one copy of a table whose rows come in groups under a primary key.</summary>
public abstract class GroupedTable<TRow>
    where TRow : Row<int>, new()
{
    internal static readonly RowGroups<TRow> Content = new();

    public static readonly Dictionary<int, Group<TRow>> _map = Content._map;

    public static List<TRow>? GetList(int primaryKey) => Content.GetList(primaryKey);

    public static Dictionary<int, TRow>? GetMap(int primaryKey) => _map.GetValueOrDefault(primaryKey)?._map;

    public static TRow? GetItem(int primaryKey, int key) => _map.GetValueOrDefault(primaryKey)?.GetItem(key);
}
