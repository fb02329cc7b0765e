/*
 * Reads curves.csv into a dictionary of parsed formulas, which Find then serves by name. Bad rows
 * are reported and skipped, so one reading shows all of them.
 */
using Velmoria.ContentBuild.Sources;

namespace Velmoria.ContentBuild.Formulas;

/// <summary>The named numbers and formulas of curves.csv, which any cell of any table may use.</summary>
public sealed class Curves
{
    private readonly Dictionary<string, Formula> _formulas = [];

    public static Curves Read(string path, Problems problems)
    {
        var curves = new Curves();
        foreach (CsvRow row in CsvFile.Read(path, ["name", "value", "note"], problems))
        {
            try
            {
                // The formula is parsed before the name is added, so a faulty one never takes the
                // name. Of two valid definitions the first stays.
                if (!curves._formulas.TryAdd(row["name"], FormulaParser.Parse(row["value"])))
                {
                    problems.Add(row.Origin, "name", $"'{row["name"]}' is defined twice");
                }
            }
            catch (FormatException error)
            {
                problems.Add(row.Origin, "value", error.Message);
            }
        }

        return curves;
    }

    /// <summary>
    /// An unknown name gives null, which the caller must handle.
    /// </summary>
    public Formula? Find(string name) => _formulas.GetValueOrDefault(name);
}
