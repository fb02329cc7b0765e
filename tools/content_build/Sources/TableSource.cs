/*
 * Reads each table's CSV file, fills in defaults, expands the "for" cell into turns, and builds
 * one row per turn. Read drives this: WithDefaults merges the lines, Turns yields the counter
 * values, and AddRow evaluates the cells in a fresh Scope and stores the row. Faults are reported
 * at their line, and reading goes on with the next turn or line.
 */
using System.Text.RegularExpressions;
using Velmoria.ContentBuild.Formulas;
using Counters = System.Collections.Immutable.ImmutableList<System.Collections.Generic.KeyValuePair<string, double>>;

namespace Velmoria.ContentBuild.Sources;

/// <summary>Fills the tables from their CSV files. A line with a "for" cell stands for one row at each turn of its counters.</summary>
public sealed partial class TableSource(Curves curves, Origins origins, Problems problems)
{
    private const string RepeatColumn = "for";
    private const string DefaultsMark = "defaults";
    private const string GroupColumn = "group";
    private const string NoteColumn = "note";
    /// <summary>
    /// The limit holds for each counter alone, not for the product of several.
    /// </summary>
    private const int MaxTurns = 10_000;

    public void Read(TableSet tables)
    {
        // The two text tables are filled by TextSource from a different folder layout.
        foreach (ITableContent table in tables.All.Where(table => table != tables.Texts && table != tables.SystemTexts))
        {
            Read(table);
        }

        IEnumerable<string> known = tables.All.Select(table => table.Name).Append("curves").Select(origins.FileOf);
        foreach (string stranger in Directory.GetFiles(origins.Folder, "*.csv").Except(known))
        {
            problems.Add(new Origin(stranger), "_key", "no table has this name");
        }
    }

    [GeneratedRegex(@"^\s*(\w+)\s*=(.+?)\.\.(.+)$")]
    private static partial Regex Counter();

    /// <summary>A "defaults" line is no row: it fills the cells that the lines below it leave empty.</summary>
    private static IEnumerable<CsvRow> WithDefaults(IEnumerable<CsvRow> lines)
    {
        OrderedDictionary<string, string> defaults = [];
        foreach (CsvRow line in lines)
        {
            if (line[RepeatColumn] == DefaultsMark)
            {
                // A new "defaults" line replaces the earlier one entirely. Its "for" cell is
                // cleared, or the lines below would inherit the mark and count as defaults
                // themselves.
                defaults = new(line.Cells) { [RepeatColumn] = "" };
                continue;
            }

            OrderedDictionary<string, string> cells = new(defaults);
            // An empty cell counts as left out, so a line cannot blank a default. The cells stay
            // in header order, which AddRow needs.
            foreach ((string name, string cell) in line.Cells.Where(cell => cell.Value != "" || !defaults.ContainsKey(cell.Key)))
            {
                cells[name] = cell;
            }

            yield return line with { Cells = cells };
        }
    }

    private void Read(ITableContent table)
    {
        Dictionary<string, Column> columns = table.Columns.ToDictionary(column => column.Name);
        string[] known = [.. columns.Keys, RepeatColumn, NoteColumn, .. table.IsGrouped ? [GroupColumn] : Array.Empty<string>()];
        foreach (CsvRow line in WithDefaults(CsvFile.Read(origins.FileOf(table.Name), known, problems)))
        {
            try
            {
                // An empty "for" cell gives no ranges, hence one turn without counters and a
                // single row.
                foreach (Counters turn in Turns(line[RepeatColumn].Split(" and ", StringSplitOptions.RemoveEmptyEntries), []))
                {
                    AddRow(table, columns, line, turn);
                }
            }
            catch (FormatException error)
            {
                // Only faults in the counters arrive here, as AddRow reports those of cells. Rows
                // from earlier turns stay in the table.
                problems.Add(line.Origin, RepeatColumn, error.Message);
            }
        }
    }

    /// <summary>Every combination of the counters, the last running fastest. A counter's bounds may use those before it.</summary>
    private IEnumerable<Counters> Turns(string[] ranges, Counters outer)
    {
        if (ranges.Length == 0)
        {
            return [outer];
        }

        Match range = Counter().Match(ranges[0]);
        if (!range.Success)
        {
            throw new FormatException("write a counter as name=first..last");
        }

        var scope = new Scope(curves, outer);
        int first = (int)scope.Evaluate(range.Groups[2].Value);
        // Both ends are included: 1..5 gives 5 turns, and 3..2 gives 0 and so no row. The count
        // stays a double until its range is checked, since a huge value would not fit an int.
        double count = scope.Evaluate(range.Groups[3].Value) - first + 1;
        // Each value is added to the counters before the remaining ranges are read, so "a=1..3 and
        // b=1..a" makes 1 + 2 + 3 = 6 turns.
        return count is < 0 or > MaxTurns
            ? throw new FormatException($"a counter cannot take {count} turns")
            : Enumerable.Range(first, (int)count).SelectMany(value => Turns(ranges[1..], outer.Add(new(range.Groups[1].Value, value))));
    }

    private void AddRow(ITableContent table, Dictionary<string, Column> columns, CsvRow line, Counters turn)
    {
        Origin origin = line.Origin with { Turn = string.Join(", ", turn.Select(counter => $"{counter.Key} = {counter.Value}")) };
        var scope = new Scope(curves, turn);
        object row = table.NewRow();
        int group = 0;
        // Cells are evaluated from left to right, since each may use the results before it. Empty
        // cells are skipped and leave the new row's own value; "for" and "note" match neither
        // branch unless the table has such a column.
        foreach ((string name, string cell) in line.Cells.Where(cell => cell.Value != ""))
        {
            try
            {
                if (columns.TryGetValue(name, out Column? column))
                {
                    column.Set(row, scope.Evaluate(cell, column));
                }
                else if (name == GroupColumn)
                {
                    // Define also makes the group available by name to the cells on its right.
                    group = (int)scope.Define(GroupColumn, cell);
                }
            }
            catch (FormatException error)
            {
                problems.Add(origin, name, error.Message);
                // The first bad cell drops the whole row, since later cells may depend on it.
                return;
            }
        }

        origins[row] = origin;
        if (!table.TryAdd(row, group))
        {
            problems.Add(origin, "_key", $"the key {table.Columns[0].Get(row)} is used twice");
        }
    }
}
