using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoria.ContentBuild.Formulas;

/// <summary>
/// Works out the cells of one row. A name is a counter of the row, a column to the left, a member of the column's enumeration,
/// a tuning key or a curve, in that order.
/// </summary>
public sealed partial class Scope(Curves curves, IEnumerable<KeyValuePair<string, double>> counters)
{
    private readonly Dictionary<string, double> _values = new(counters) { ["true"] = 1, ["false"] = 0 };
    private readonly Dictionary<string, object> _cells = [];
    private readonly HashSet<string> _openCurves = [];

    /// <summary>The value of a cell as the column's type. Fractions in a whole-number column are rounded.</summary>
    public object Evaluate(string cell, Column column) =>
        _cells[column.Name] = column.Type == typeof(string) ? Hole().Replace(cell, hole => Word(hole.Groups[1].Value)) : Number(cell, column);

    /// <summary>Works out a formula and lets the cells to its right use the result by name.</summary>
    public double Define(string name, string formula) => _values[name] = Evaluate(formula);

    public double Evaluate(string formula, Type? enumeration = null)
    {
        double number = FormulaParser.Parse(formula)(name => LookUp(name, enumeration));
        return double.IsFinite(number) ? number : throw new FormatException("the result is not a number");
    }

    [GeneratedRegex(@"\{([^}]*)\}")]
    private static partial Regex Hole();

    /// <summary>What stands for {formula} in a string: a column to the left as it reads, else a whole number.</summary>
    private string Word(string formula) =>
        string.Create(CultureInfo.InvariantCulture, $"{_cells.GetValueOrDefault(formula) ?? Math.Round(Evaluate(formula))}");

    private object Number(string formula, Column column)
    {
        double number = Evaluate(formula, column.Type.IsEnum ? column.Type : null);
        try
        {
            object value = Convert.ChangeType(number, Type.GetTypeCode(column.Type), CultureInfo.InvariantCulture);
            _values[column.Name] = Convert.ToDouble(value, CultureInfo.InvariantCulture);
            return column.Type.IsEnum ? Enum.ToObject(column.Type, value) : value;
        }
        catch (OverflowException)
        {
            throw new FormatException($"{number} does not fit the column");
        }
    }

    private double LookUp(string name, Type? enumeration)
    {
        if (_values.TryGetValue(name, out double value))
        {
            return value;
        }

        if (enumeration is not null && Enum.TryParse(enumeration, name, out object? member))
        {
            return (int)member;
        }

        if (TuningKeys.ByName.TryGetValue(name, out var tuning))
        {
            return tuning.Key;
        }

        Formula curve = curves.Find(name) ?? throw new FormatException($"unknown name '{name}'");
        if (!_openCurves.Add(name))
        {
            throw new FormatException($"the curve '{name}' depends on itself");
        }

        try
        {
            return curve(inner => LookUp(inner, enumeration));
        }
        finally
        {
            _openCurves.Remove(name);
        }
    }
}
