/*
 * Holds a table whose row keys need to be unique only within their primary key, so key 1 may occur
 * under both 10 and 20. Read and Write handle the group count and primary keys, and leave the rows
 * to each Group.
 */
namespace Velmoria.Tables;

/// <summary>Groups of rows by primary key. In a file they are a count followed by each group's key and rows.</summary>
public sealed class RowGroups<TRow> : ITableContent
    where TRow : Row<int>, new()
{
    public readonly Dictionary<int, Group<TRow>> _map = [];

    public string Name => RowLayout<TRow>.TableName;

    bool ITableContent.IsGrouped => true;

    IReadOnlyList<Column> ITableContent.Columns => RowLayout<TRow>.Columns;

    IEnumerable<object> ITableContent.Rows => _map.Values.SelectMany(group => group);

    /// <summary>
    /// Null means an unknown primary key; otherwise this is the group's own list, so changing it
    /// bypasses the group's key map.
    /// </summary>
    public List<TRow>? GetList(int primaryKey) => _map.GetValueOrDefault(primaryKey)?._list;

    /// <summary>Starts an empty group. A repeated primary key throws.</summary>
    public Group<TRow> AddGroup(int primaryKey)
    {
        var group = new Group<TRow>();
        _map.Add(primaryKey, group);
        return group;
    }

    public void Read(byte[] plain)
    {
        _map.Clear();
        TableFile.Read(plain, reader =>
        {
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                AddGroup(reader.ReadInt32()).ReadRows(reader);
            }
        });
    }

    public byte[] Write() => TableFile.Write(writer =>
    {
        writer.Write(_map.Count);
        foreach ((int primaryKey, Group<TRow> group) in _map)
        {
            writer.Write(primaryKey);
            group.WriteRows(writer);
        }
    });

    object ITableContent.NewRow() => new TRow();

    /// <summary>
    /// A first row creates its group; a later one is refused only if its key is taken there.
    /// </summary>
    bool ITableContent.TryAdd(object row, int primaryKey) => (_map.GetValueOrDefault(primaryKey) ?? AddGroup(primaryKey)).TryAdd((TRow)row);
}
