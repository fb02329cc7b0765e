namespace Velmoria.ContentBuild.Sources;

/// <summary>The cells of one line, by column name and in the order of the header.</summary>
public sealed record CsvRow(Origin Origin, OrderedDictionary<string, string> Cells)
{
    /// <summary>The cell of a column; empty when the file or the line leaves the column out.</summary>
    public string this[string column] => Cells.GetValueOrDefault(column, "");
}
