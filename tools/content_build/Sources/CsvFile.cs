/*
 * Reads lines with ReadLines, takes the first one left as the header, and pairs the cells of the
 * rest with its names. Faults go to the problem list, not to the caller as exceptions, so the
 * returned rows may be incomplete.
 */
using nietras.SeparatedValues;

namespace Velmoria.ContentBuild.Sources;

/// <summary>Reads a CSV file with a header. Blank lines and lines that start with '#' are skipped.</summary>
public static class CsvFile
{
    /// <summary>
    /// The library's column check is off because short lines are allowed and long ones are reported
    /// by Read.
    /// </summary>
    private static readonly SepReaderOptions Options = new(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };

    public static List<CsvRow> Read(string path, IReadOnlyCollection<string> knownColumns, Problems problems)
    {
        List<CsvRow> rows = [];
        if (!File.Exists(path))
        {
            problems.Add(new Origin(path), knownColumns.First(), "the file is missing");
            return rows;
        }

        string[]? header = null;
        foreach ((Origin origin, string[] cells) in ReadLines(path))
        {
            if (header is null)
            {
                header = cells;
                if (header.FirstOrDefault(name => !knownColumns.Contains(name) || cells.Count(name.Equals) > 1) is string stranger)
                {
                    problems.Add(origin, stranger, $"unknown or repeated column; the columns are {string.Join(", ", knownColumns)}");
                    // Without a valid header no later cell can be given a column, so reading
                    // stops.
                    break;
                }
            }
            else if (Array.FindIndex(cells, cell => cell.Contains('\n')) is int open and >= 0)
            {
                problems.Add(origin, header[Math.Min(open, header.Length - 1)], @"a quote is not closed; write a line break as \n");
                // An open quote swallows the lines after it, so neither the following cells nor
                // their line numbers can be relied on.
                break;
            }
            else if (cells.Length > header.Length)
            {
                problems.Add(origin, header[^1], "more cells than columns; a cell that holds a comma goes in double quotes");
            }
            else
            {
                // Zip stops at the shorter list, so the columns that a short line leaves out are
                // absent from the row and read as empty.
                rows.Add(new CsvRow(origin, new(header.Zip(cells, KeyValuePair.Create))));
            }
        }

        return rows;
    }

    private static List<(Origin, string[])> ReadLines(string path)
    {
        // Comments are blanked, not dropped, to keep the line numbers; and before parsing, since they may hold quotes.
        string text = string.Join('\n', File.ReadLines(path).Select(line => line.StartsWith('#') ? "" : line));
        List<(Origin, string[])> lines = [];
        using SepReader reader = Options.FromText(text);
        int number = 0;
        foreach (SepReader.Row row in reader)
        {
            // Blank lines must be counted too, or later origins would point too high. The count
            // matches the file as long as no cell spans lines.
            number++;
            if (!row.Span.IsWhiteSpace())
            {
                lines.Add((new Origin(path, number), row[..].ToStringsArray()));
            }
        }

        return lines;
    }
}
