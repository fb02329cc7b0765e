using System.Globalization;

namespace Velmoria.Engine.Text;

/// <summary>The bidirectional class and the paired bracket of each code point, read once from the table that the engine carries.</summary>
internal static class BidiData
{
    private const int Planes = 0x10000;

    private static readonly BidiClass[] BasicPlane = new BidiClass[Planes];
    private static readonly List<(int First, BidiClass Class)> Beyond = [];
    private static readonly Dictionary<int, (int Pair, bool Opens, int Canonical)> Brackets = [];

    static BidiData()
    {
        using var stream = typeof(BidiData).Assembly.GetManifestResourceStream("BidiClasses.txt")!;
        using var reader = new StreamReader(stream);
        List<(int First, BidiClass Class)> ranges = [];
        string section = "";
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#') || line.Length == 0)
            {
                continue;
            }

            if (line.StartsWith('['))
            {
                section = line;
                continue;
            }

            string[] fields = line.Split(' ');
            int code = int.Parse(fields[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
            if (section == "[classes]")
            {
                ranges.Add((code, Enum.Parse<BidiClass>(fields[1])));
            }
            else
            {
                int pair = int.Parse(fields[1], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
                int canonical = int.Parse(fields[3], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
                Brackets[code] = (pair, fields[2] == "o", canonical);
            }
        }

        for (int i = 0; i < ranges.Count; i++)
        {
            int end = i + 1 < ranges.Count ? ranges[i + 1].First : 0x110000;
            if (ranges[i].First < Planes)
            {
                Array.Fill(BasicPlane, ranges[i].Class, ranges[i].First, Math.Min(end, Planes) - ranges[i].First);
            }

            if (end > Planes)
            {
                Beyond.Add((Math.Max(ranges[i].First, Planes), ranges[i].Class));
            }
        }
    }

    public static BidiClass ClassOf(int codePoint)
    {
        if (codePoint < Planes)
        {
            return BasicPlane[codePoint];
        }

        int low = 0;
        int high = Beyond.Count - 1;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = Beyond[middle].First <= codePoint ? (middle, high) : (low, middle - 1);
        }

        return Beyond[low].Class;
    }

    /// <summary>
    /// Whether the code point is a bracket that opens (1) or closes (-1) a pair, or neither (0); <paramref name="match"/> is what an
    /// opening bracket's partner or a closing bracket itself stands for, so that brackets which are the same character meet.
    /// </summary>
    public static int BracketOf(int codePoint, out int match)
    {
        if (!Brackets.TryGetValue(codePoint, out var bracket))
        {
            match = 0;
            return 0;
        }

        match = !bracket.Opens ? bracket.Canonical : Brackets.TryGetValue(bracket.Pair, out var partner) ? partner.Canonical : bracket.Pair;
        return bracket.Opens ? 1 : -1;
    }
}
