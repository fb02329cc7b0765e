using System.Collections;

namespace Velmoria.Tables;

/// <summary>Rows in file order and by key. In a file they are a count followed by the rows.</summary>
public class RowSet<TKey, TRow> : ITableContent, IReadOnlyList<TRow>
    where TKey : notnull
    where TRow : Row<TKey>, new()
{
    public readonly List<TRow> _list = [];
    public readonly Dictionary<TKey, TRow> _map = [];

    public string Name => RowLayout<TRow>.TableName;

    bool ITableContent.IsGrouped => false;

    IReadOnlyList<Column> ITableContent.Columns => RowLayout<TRow>.Columns;

    IEnumerable<object> ITableContent.Rows => _list;

    public int Count => _list.Count;

    /// <summary>The row at a position in the file, not the row of a key.</summary>
    public TRow this[int index] => _list[index];

    /// <summary>Appends a row. A repeated key throws, and leaves the row in the list only.</summary>
    public void Add(TRow values)
    {
        _list.Add(values);
        _map.Add(values._key, values);
    }

    public void Clear()
    {
        _list.Clear();
        _map.Clear();
    }

    public TRow? GetItem(TKey key) => _map.GetValueOrDefault(key);

    /// <summary>The row of a key that the content build guarantees; throws when it is missing all the same.</summary>
    public TRow Require(TKey key) => GetItem(key) ?? throw new KeyNotFoundException($"{Name} not found, key = {key}");

    public void Read(byte[] plain)
    {
        Clear();
        TableFile.Read(plain, ReadRows);
    }

    public byte[] Write() => TableFile.Write(WriteRows);

    public IEnumerator<TRow> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    object ITableContent.NewRow() => new TRow();

    bool ITableContent.TryAdd(object row, int primaryKey) => TryAdd((TRow)row);

    internal bool TryAdd(TRow values)
    {
        bool isNew = !_map.ContainsKey(values._key);
        if (isNew)
        {
            Add(values);
        }

        return isNew;
    }

    internal void ReadRows(BinaryReader reader)
    {
        // The count sizes nothing, so a damaged one only runs into the end of the data.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            Add(RowLayout<TRow>.Read(reader));
        }
    }

    internal void WriteRows(BinaryWriter writer)
    {
        writer.Write(_list.Count);
        foreach (TRow row in _list)
        {
            RowLayout<TRow>.Write(writer, row);
        }
    }
}
