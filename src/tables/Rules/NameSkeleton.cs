using System.Globalization;
using System.Text;

namespace Velmoria.Tables.Rules;

/// <summary>
/// What a name looks like, with the look-alikes of Unicode's confusables data folded together: two names with one skeleton pass for
/// each other. The name is taken in its compatibility form (NFKC) and in capitals, as names are told apart in any letter case; each
/// character goes to its prototype, and that to its capital and prototype again, until nothing changes.
/// </summary>
public static class NameSkeleton
{
    private const string TableResource = "Velmoria.Tables.Rules.Prototypes.txt";
    private const int MostRounds = 8;

    private static readonly Lazy<Dictionary<int, string>> s_prototypes = new(Load);

    public static string Of(string name)
    {
        var text = Decompose(name.Normalize(NormalizationForm.FormKC));
        for (int round = 0; round < MostRounds; round++)
        {
            var next = Decompose(Map(text));
            if (next == text)
            {
                break;
            }

            text = next;
        }

        return text;
    }

    /// <summary>Whether the skeleton of one of the words stands anywhere in the skeleton of the text.</summary>
    public static bool ContainsAny(string text, IEnumerable<string> words)
    {
        var skeleton = Of(text);
        return words.Any(word => word.Length > 0 && skeleton.Contains(Of(word), StringComparison.Ordinal));
    }

    private static string Map(string text)
    {
        var prototypes = s_prototypes.Value;
        var mapped = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            var capital = Rune.ToUpperInvariant(rune);
            if (prototypes.TryGetValue(capital.Value, out var prototype))
            {
                mapped.Append(prototype);
            }
            else
            {
                mapped.Append(capital.ToString());
            }
        }

        return mapped.ToString();
    }

    private static string Decompose(string text) => text.IsNormalized(NormalizationForm.FormD) ? text : text.Normalize(NormalizationForm.FormD);

    private static Dictionary<int, string> Load()
    {
        using var stream = typeof(NameSkeleton).Assembly.GetManifestResourceStream(TableResource)
            ?? throw new InvalidOperationException($"The assembly lacks {TableResource}");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        var prototypes = new Dictionary<int, string>();
        while (reader.ReadLine() is { } line)
        {
            var fields = line.Split(';');
            prototypes[Code(fields[0])] = string.Concat(fields[1].Split(' ').Select(code => char.ConvertFromUtf32(Code(code))));
        }

        AddCapitalsOfCaselessPrototypes(prototypes);
        return prototypes;
    }

    /// <summary>
    /// A prototype with no capital of its own, such as a small capital letter, is read as the capital that its look-alikes have: the
    /// Cherokee small letter that stands for small capital A has Cherokee capital A, which stands for A.
    /// </summary>
    private static void AddCapitalsOfCaselessPrototypes(Dictionary<int, string> prototypes)
    {
        var capitals = new Dictionary<int, HashSet<string>>();
        foreach (var (source, prototype) in prototypes)
        {
            if (!Rune.TryGetRuneAt(prototype, 0, out var target) || target.Utf16SequenceLength != prototype.Length || !IsCaseless(target))
            {
                continue;
            }

            var capital = Rune.ToUpperInvariant(new Rune(source));
            if (capital.Value != source)
            {
                var set = capitals.TryGetValue(target.Value, out var known) ? known : capitals[target.Value] = [];
                set.Add(prototypes.TryGetValue(capital.Value, out var itsPrototype) ? itsPrototype : capital.ToString());
            }
        }

        foreach (var (prototype, set) in capitals)
        {
            if (set.Count == 1 && !prototypes.ContainsKey(prototype))
            {
                prototypes[prototype] = set.Single();
            }
        }
    }

    private static bool IsCaseless(Rune rune) => Rune.ToUpperInvariant(rune) == rune && Rune.ToLowerInvariant(rune) == rune;

    private static int Code(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
