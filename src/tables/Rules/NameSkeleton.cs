using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmoria.Tables.Rules;

/// <summary>
/// What a name looks like, with the look-alikes of Unicode's confusables data folded together: two names that share a skeleton pass for
/// each other. The name is taken in its compatibility form (NFKC) and read twice, as it is written and in capitals, since names are
/// told apart in any letter case: Greek "ΚΑΤΕ" passes for "Kate" in capitals, and Cyrillic "һоре" for "hope" as written. Each
/// character goes to its prototype, and a prototype that stands for another goes on to that one, with no change of case between: a
/// capital I looks like a small l, and a small l is a capital L in capitals, but "Ian" does not look like "Lan".
/// </summary>
public static class NameSkeleton
{
    private const string TableResource = "Velmoria.Tables.Rules.Prototypes.txt";
    private const int MostRounds = 8;

    /// <summary>Changes whenever skeletons are made in another way, so that stored ones are made anew.</summary>
    private const int Method = 2;

    private static readonly Lazy<(Dictionary<int, string> Prototypes, string Fingerprint)> s_table = new(Load);

    /// <summary>Names the table and the way skeletons are made of it: skeletons stored under another fingerprint are out of date.</summary>
    public static string Fingerprint => s_table.Value.Fingerprint;

    public static Skeletons Of(string name)
    {
        var text = name.Normalize(NormalizationForm.FormKC);
        return new(Fold(text), Fold(InCapitals(text)));
    }

    /// <summary>Whether the skeleton of one of the words stands anywhere in the skeleton of the text, read the same way.</summary>
    public static bool ContainsAny(string text, IEnumerable<string> words)
    {
        var skeletons = Of(text);
        return words.Where(word => word.Length > 0).Select(Of).Any(word =>
            skeletons.AsWritten.Contains(word.AsWritten, StringComparison.Ordinal)
            || skeletons.InCapitals.Contains(word.InCapitals, StringComparison.Ordinal));
    }

    private static string Fold(string text)
    {
        text = Decompose(text);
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

    private static string Map(string text)
    {
        var prototypes = s_table.Value.Prototypes;
        var mapped = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (prototypes.TryGetValue(rune.Value, out var prototype))
            {
                mapped.Append(prototype);
            }
            else
            {
                mapped.Append(rune.ToString());
            }
        }

        return mapped.ToString();
    }

    private static string InCapitals(string text)
    {
        var capitals = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            capitals.Append(Rune.ToUpperInvariant(rune).ToString());
        }

        return capitals.ToString();
    }

    private static string Decompose(string text) => text.IsNormalized(NormalizationForm.FormD) ? text : text.Normalize(NormalizationForm.FormD);

    private static (Dictionary<int, string>, string) Load()
    {
        using var stream = typeof(NameSkeleton).Assembly.GetManifestResourceStream(TableResource)
            ?? throw new InvalidOperationException($"The assembly lacks {TableResource}");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var prototypes = new Dictionary<int, string>();
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split(';');
            prototypes[Code(fields[0])] = string.Concat(fields[1].Split(' ').Select(code => char.ConvertFromUtf32(Code(code))));
        }

        AddCapitalsOfCaselessPrototypes(prototypes);
        return (prototypes, $"{Method}:{Convert.ToHexString(SHA256.HashData(bytes))}");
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

/// <summary>The two skeletons of a name: as it is written, and in capitals.</summary>
public readonly record struct Skeletons(string AsWritten, string InCapitals);
