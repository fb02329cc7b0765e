using System.Runtime.CompilerServices;

namespace Velmoria.ContentBuild.Checks;

/// <summary>What the rules are written with: it picks cells out of the tables and reports them by file, line and column.</summary>
public sealed class Inspector(TableSet tables, Origins origins, Problems problems)
{
    public TableSet Tables => tables;

    /// <summary>One column of some rows. The column's name is taken from the source of <paramref name="read"/>.</summary>
    public Cells<TRow, T> Column<TRow, T>(
        IEnumerable<TRow> rows, Func<TRow, T> read, [CallerArgumentExpression(nameof(read))] string code = "")
        where TRow : class => new(this, [.. rows.Select(row => (row, NameIn(code), read(row)))]);

    /// <summary>Every element of an array column.</summary>
    public Cells<TRow, T> Elements<TRow, T>(
        IEnumerable<TRow> rows, Func<TRow, T[]> read, [CallerArgumentExpression(nameof(read))] string code = "")
        where TRow : class => new(this, [.. rows.SelectMany(row => read(row).Select((value, i) => (row, $"{NameIn(code)}[{i}]", value)))]);

    /// <summary>Demands the rows that the game's code asks for by key.</summary>
    public void RequireKeys<TKey, TRow>(RowSet<TKey, TRow> table, params IEnumerable<TKey> keys)
        where TKey : notnull
        where TRow : Row<TKey>, new()
    {
        foreach (TKey key in keys)
        {
            Require(table, table.GetItem(key) is not null, "_key", $"the game needs a row {key}");
        }
    }

    /// <summary>Demands something of a table as a whole.</summary>
    public void Require(ITableContent table, bool holds, string column, string message)
    {
        if (!holds)
        {
            problems.Add(new Origin(origins.FileOf(table.Name)), column, message);
        }
    }

    public void Report(object row, string column, string message) => problems.Add(origins[row], column, message);

    private static string NameIn(string code) => code[(code.IndexOf('.') + 1)..];
}
