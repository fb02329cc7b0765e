/*
 * Keeps one shared map from row objects to source lines, and builds table paths from the folder;
 * asking for an unrecorded row throws.
 */
namespace Velmoria.ContentBuild;

/// <summary>Remembers the line that each row came from.</summary>
public sealed class Origins(string tableFolder)
{
    private readonly Dictionary<object, Origin> _rows = [];

    public string Folder => tableFolder;

    public Origin this[object row]
    {
        get => _rows[row];
        set => _rows[row] = value;
    }

    public string FileOf(string tableName) => Path.Combine(tableFolder, tableName + ".csv");
}
