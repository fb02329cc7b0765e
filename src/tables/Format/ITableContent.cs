namespace Velmoria.Tables;

/// <summary>The rows of one table, whatever their type, and their plain file form.</summary>
public interface ITableContent
{
    /// <summary>The name of the table class, which is also the name of its file.</summary>
    string Name { get; }

    bool IsGrouped { get; }

    /// <summary>The cells of a row in file order; the first is the key.</summary>
    IReadOnlyList<Column> Columns { get; }

    IEnumerable<object> Rows { get; }

    object NewRow();

    /// <summary>Appends a row made by <see cref="NewRow"/> unless its key is taken. Only a grouped table reads the primary key.</summary>
    bool TryAdd(object row, int primaryKey);

    /// <summary>Replaces the rows. When the data is damaged this throws, and the rows read so far stay.</summary>
    void Read(byte[] plain);

    byte[] Write();
}
