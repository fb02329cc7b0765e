namespace Velmoria.Tables;

/// <summary>The rows of one table, whatever their type, and their plain file form.</summary>
public interface ITableContent
{
    /// <summary>The name of the table class, which is also the name of its file.</summary>
    string Name { get; }

    Type RowType { get; }

    /// <summary>Replaces the rows. When the data is damaged this throws, and the rows read so far stay.</summary>
    void Read(byte[] plain);

    byte[] Write();
}
