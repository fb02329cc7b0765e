using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Velmoria.Confusables;

/// <summary>
/// The file lists, for each character, the others it may be taken for: every line of Unicode's table, "source to prototype", went in
/// both ways. A source has one prototype, so it has one neighbour, while a prototype has as many as its sources; a pair that is only
/// each other's was written source first. A source is always one code point, and a prototype may be several.
/// </summary>
public static class PrototypeTable
{
    public static SortedDictionary<string, string> Read(string json)
    {
        var neighbours = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var order = new Dictionary<string, int>(StringComparer.Ordinal);
        using (var document = JsonDocument.Parse(json))
        {
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var key = Clean(entry.Name);
                order.TryAdd(key, order.Count);
                var set = neighbours.TryGetValue(key, out var known) ? known : neighbours[key] = new(StringComparer.Ordinal);
                foreach (var other in entry.Value.EnumerateArray())
                {
                    set.Add(Clean(other.GetProperty("c").GetString() ?? throw new FormatException($"{entry.Name} has an entry without \"c\"")));
                }
            }
        }

        var prototypes = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, set) in neighbours)
        {
            if (set.Count != 1 || !IsOneCodePoint(key))
            {
                continue;
            }

            var other = set.Single();
            var otherCount = neighbours.TryGetValue(other, out var theirs) ? theirs.Count : 0;
            if (otherCount > 1 || !IsOneCodePoint(other) || order[key] < order.GetValueOrDefault(other, int.MaxValue))
            {
                prototypes[key] = other;
            }
        }

        foreach (var (source, prototype) in prototypes)
        {
            if (prototypes.ContainsKey(prototype))
            {
                throw new FormatException($"U+{Code(source)} goes to U+{Code(prototype)}, which goes on to another");
            }
        }

        return prototypes.Count > 0 ? prototypes : throw new FormatException("it names no confusables");
    }

    /// <summary>One line for each source: its code point and its prototype's, in hexadecimal.</summary>
    public static string Write(SortedDictionary<string, string> prototypes)
    {
        var text = new StringBuilder();
        foreach (var (source, prototype) in prototypes)
        {
            text.Append(Code(source)).Append(';').AppendJoin(' ', prototype.EnumerateRunes().Select(rune => rune.Value.ToString("X4", CultureInfo.InvariantCulture))).Append('\n');
        }

        return text.ToString();
    }

    // The file keeps the direction marks that Unicode's comments put around right-to-left letters.
    private static string Clean(string text) => text.Replace("\u200E", "", StringComparison.Ordinal).Replace("\u200F", "", StringComparison.Ordinal);

    private static bool IsOneCodePoint(string text) => text.EnumerateRunes().Count() == 1;

    private static string Code(string text) => string.Join(' ', text.EnumerateRunes().Select(rune => rune.Value.ToString("X4", CultureInfo.InvariantCulture)));
}
