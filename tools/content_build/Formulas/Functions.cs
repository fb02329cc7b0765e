/*
 * Builds one formula from a function's name and its argument formulas. Name and argument count are
 * matched while parsing, but arguments are evaluated when the result runs, and "if" and "cycle"
 * evaluate only the one they choose.
 */
namespace Velmoria.ContentBuild.Formulas;

/// <summary>The functions that a formula may call; docs/content.md describes them.</summary>
public static class Functions
{
    public static Formula Call(string name, Formula[] arguments) => (name, arguments) switch
    {
        ("if", [var test, var then, var otherwise]) => lookUp => test(lookUp) != 0 ? then(lookUp) : otherwise(lookUp),
        ("cycle", [var index, _, ..]) => lookUp => arguments[1 + Wrap(index(lookUp), arguments.Length - 1)](lookUp),
        ("min", _) => lookUp => arguments.Min(argument => argument(lookUp)),
        ("max", _) => lookUp => arguments.Max(argument => argument(lookUp)),
        ("floor", [var value]) => lookUp => Math.Floor(value(lookUp)),
        ("ceil", [var value]) => lookUp => Math.Ceiling(value(lookUp)),
        ("nice", [var value]) => lookUp => KeepTwoDigits(value(lookUp)),
        ("ramp", [var x, .. var anchors]) when anchors.Length >= 4 && anchors.Length % 2 == 0 =>
            lookUp => Ramp(x(lookUp), [.. anchors.Select(anchor => anchor(lookUp))]),
        _ => throw new FormatException($"there is no function '{name}' with {arguments.Length} arguments"),
    };

    /// <summary>
    /// The second remainder lifts negative indexes into range: with a count of 3, -1 gives (-1 + 3)
    /// % 3 = 2.
    /// </summary>
    private static int Wrap(double index, int count) => (((int)Math.Floor(index) % count) + count) % count;

    private static double KeepTwoDigits(double value)
    {
        // 1250 has unit 100, so 12.5 rounds to 13 and gives 1300. Below 100, negatives included,
        // the unit is 1.
        double unit = value < 100 ? 1 : Math.Pow(10, Math.Floor(Math.Log10(value)) - 1);
        return Math.Round(value / unit, MidpointRounding.AwayFromZero) * unit;
    }

    // Growth between two anchors is by a constant factor, which is how difficulty and prices are felt.
    private static double Ramp(double x, double[] anchors)
    {
        int from = 0;
        while (from + 4 < anchors.Length && x > anchors[from + 2])
        {
            from += 2;
        }

        // The anchors are x;y pairs. With 1;10;3;40, x = 2 has share 0.5 and gives 10 * 4^0.5 =
        // 20. Beyond the end anchors, the nearest segment's growth continues.
        double share = (x - anchors[from]) / (anchors[from + 2] - anchors[from]);
        return anchors[from + 1] * Math.Pow(anchors[from + 3] / anchors[from + 1], share);
    }
}
