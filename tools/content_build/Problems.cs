namespace Velmoria.ContentBuild;

/// <summary>What is wrong with the content, worded so that a build log or an editor links to the line.</summary>
public sealed class Problems
{
    private readonly List<string> _lines = [];
    private readonly HashSet<(string File, int Line, string Column)> _repeated = [];

    public IReadOnlyList<string> Lines => _lines;

    public bool Any => _lines.Count > 0;

    public void Add(Origin origin, string column, string message)
    {
        // One bad formula in a repeated row would otherwise be reported for each of hundreds of turns.
        if (origin.Turn == "" || _repeated.Add((origin.File, origin.Line, column)))
        {
            string turn = origin.Turn == "" ? "" : $" ({origin.Turn})";
            _lines.Add($"{origin.File}({origin.Line}): error CONTENT: column {column}{turn}: {message}");
        }
    }
}
