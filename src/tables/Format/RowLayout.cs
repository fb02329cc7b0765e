namespace Velmoria.Tables;

/// <summary>The reader and writer of one row type: its cells one after another, with no separators.</summary>
public static class RowLayout<TRow>
    where TRow : class, new()
{
    /// <summary>The name of the table class in which the row type is nested.</summary>
    public static readonly string TableName = (typeof(TRow).DeclaringType ?? typeof(TRow)).Name;

    public static readonly IReadOnlyList<Column> Columns = Column.Of(new TRow());

    public static TRow Read(BinaryReader reader)
    {
        var row = new TRow();
        foreach (Column column in Columns)
        {
            column.Read(reader, row);
        }

        return row;
    }

    public static void Write(BinaryWriter writer, TRow row)
    {
        foreach (Column column in Columns)
        {
            column.Write(writer, row);
        }
    }
}
