using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmoria.Tables.Rules;

/// <summary>
/// What a name looks like, with the look-alikes of Unicode's confusables data folded together: two names that share a skeleton pass for
/// each other. The name is taken in its compatibility form (NFKC) and read three times, as it is written, in capitals and case-folded,
/// since names are told apart in any letter case: Greek "ΚΑΤΕ" passes for "Kate" in capitals, Cyrillic "һоре" for "hope" as written,
/// and "ᴏlga", with a small capital that has no capital of its own, for "Olga" case-folded, as Unicode reads names that ignore case. Each
/// character goes to its prototype, and a prototype that stands for another goes on to that one, with no change of case between: a
/// capital I looks like a small l, and a small l is a capital L in capitals, but "Ian" does not look like "Lan". A Korean syllable is
/// one shape and stays whole: its letters, taken apart, would meet those of syllables that look nothing like it, as 각가 and 가까.
/// </summary>
public static class NameSkeleton
{
    private const string TableResource = "Velmoria.Tables.Rules.Prototypes.txt";
    private const int MostRounds = 8;

    /// <summary>Changes whenever skeletons are made in another way, so that stored ones are made anew.</summary>
    private const int Method = 6;

    private static readonly Lazy<(Dictionary<int, string> Prototypes, string Hash)> s_table = new(Load);

    /// <summary>Names the table and the way skeletons are made of it: skeletons stored under another fingerprint are out of date.</summary>
    public static string Fingerprint => $"{Method}:{s_table.Value.Hash}:{DrawnAlike.Fingerprint}";

    /// <summary>
    /// The skeletons of the name, with the letters that the game's fonts draw like others read as those first (<see cref="DrawnAlike"/>):
    /// Cyrillic "Віӏӏ", whose palochka Unicode reads as i, draws as Bill, and "B囗b", whose 囗 Unicode reads as 口, as "BOb".
    /// </summary>
    public static Skeletons Of(string name)
    {
        var text = name.Normalize(NormalizationForm.FormKC);
        return InUnicode(DrawnAlike.Read(text, DrawnAlike.StandsBesideLatin(text)));
    }

    /// <summary>The skeletons of the text by Unicode's look-alike data alone.</summary>
    public static Skeletons InUnicode(string text)
    {
        text = text.Normalize(NormalizationForm.FormKC);
        var capitals = InCapitals(text);
        return new(Fold(text), Fold(capitals), Fold(CaseFolded(capitals)));
    }

    /// <summary>Each character that Unicode's look-alike data folds into one other character as it is written, with that one: 囗 into 口.</summary>
    internal static IEnumerable<(int Character, int Fold)> SingleFolds()
    {
        foreach (var character in s_table.Value.Prototypes.Keys)
        {
            var fold = Fold(char.ConvertFromUtf32(character));
            if (Rune.TryGetRuneAt(fold, 0, out var one) && one.Utf16SequenceLength == fold.Length && one.Value != character)
            {
                yield return (character, one.Value);
            }
        }
    }

    /// <summary>What one character looks like as it is written: ː looks like a colon, and ー like nothing but itself.</summary>
    public static string OfCharacter(Rune rune) => Fold(DrawnAlike.Read(rune.ToString().Normalize(NormalizationForm.FormKC), besideLatin: false));

    /// <summary>
    /// Whether one of the words stands anywhere in the text, each letter of either in any of its cases: a word list is stored in small
    /// letters, but "VeImoria", with a capital I for the l, draws as the game's name, and "ADMlN", with a small l for the I, as admin.
    /// </summary>
    public static bool ContainsAny(string text, IEnumerable<string> words)
    {
        var letters = CaseForms(text);
        return words.Where(word => word.Length > 0).Any(word => Holds(letters, CaseForms(word)));
    }

    /// <summary>
    /// For each character of the text, the skeletons of its cases, as written, in capitals, in small letters and case-folded (the
    /// small letter of its capital, so that final ς is σ), each also without its accents: "Stạff", with a dot under the a, and
    /// "Cabrón" still read as the words.
    /// </summary>
    private static string[][] CaseForms(string text) =>
    [
        .. DrawnAlike.Read(text.Normalize(NormalizationForm.FormKC), DrawnAlike.StandsBesideLatin(text)).EnumerateRunes().Select(rune => new[]
        {
            rune, Rune.ToUpperInvariant(rune), Rune.ToLowerInvariant(rune), Rune.ToLowerInvariant(Rune.ToUpperInvariant(rune)),
        }.Distinct().Select(form => Fold(form.ToString())).SelectMany(skeleton => new[] { skeleton, WithoutAccents(skeleton) })
            .Distinct(StringComparer.Ordinal).ToArray()),
    ];

    /// <summary>
    /// The skeleton without the accents that Latin, Greek and Cyrillic letters carry (the combining diacritical marks); the marks of
    /// the scripts that write them apart, Thai vowels or the Japanese voicing mark, make another word and stay.
    /// </summary>
    private static string WithoutAccents(string skeleton) => string.Concat(skeleton.Where(c => c is < '\u0300' or > '\u036F'));

    /// <summary>Whether the word can be read somewhere in the text, from any point of the skeleton of one of the text's characters.</summary>
    private static bool Holds(string[][] text, string[][] word)
    {
        for (int start = 0; start < text.Length; start++)
        {
            foreach (var form in text[start])
            {
                for (int from = 0; from < form.Length; from++)
                {
                    if (Reads(text, start + 1, form[from..], word, 0, ""))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the rest of the word, <paramref name="wordLeft"/> and then its characters from <paramref name="nextOfWord"/> on, follows
    /// in the text, in <paramref name="textLeft"/> and then its characters from <paramref name="nextOfText"/> on. Every character may be
    /// read in any of its forms, and a form may hold several, as the m that looks like "rn".
    /// </summary>
    private static bool Reads(string[][] text, int nextOfText, string textLeft, string[][] word, int nextOfWord, string wordLeft)
    {
        if (wordLeft.Length == 0)
        {
            return nextOfWord == word.Length
                || word[nextOfWord].Any(form => Reads(text, nextOfText, textLeft, word, nextOfWord + 1, form));
        }

        if (textLeft.Length == 0)
        {
            return nextOfText < text.Length
                && text[nextOfText].Any(form => Reads(text, nextOfText + 1, form, word, nextOfWord, wordLeft));
        }

        int common = Math.Min(textLeft.Length, wordLeft.Length);
        return string.CompareOrdinal(textLeft, 0, wordLeft, 0, common) == 0
            && Reads(text, nextOfText, textLeft[common..], word, nextOfWord, wordLeft[common..]);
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

    /// <summary>The text in capitals, in small letters: the simple case folding, by which ς and σ, or ſ and s, are one letter.</summary>
    private static string CaseFolded(string capitals)
    {
        var folded = new StringBuilder(capitals.Length);
        foreach (var rune in capitals.EnumerateRunes())
        {
            folded.Append(Rune.ToLowerInvariant(rune).ToString());
        }

        return folded.ToString();
    }

    /// <summary>The text with its letters and marks apart (NFD), but every Korean syllable whole.</summary>
    private static string Decompose(string text)
    {
        if (!text.Any(IsHangulSyllable))
        {
            return text.IsNormalized(NormalizationForm.FormD) ? text : text.Normalize(NormalizationForm.FormD);
        }

        var apart = new StringBuilder(text.Length);
        for (int start = 0; start < text.Length;)
        {
            bool syllables = IsHangulSyllable(text[start]);
            int end = start + 1;
            while (end < text.Length && IsHangulSyllable(text[end]) == syllables)
            {
                end++;
            }

            apart.Append(syllables ? text[start..end] : text[start..end].Normalize(NormalizationForm.FormD));
            start = end;
        }

        return apart.ToString();
    }

    private static bool IsHangulSyllable(char c) => c is >= '\uAC00' and <= '\uD7A3';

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
        return (prototypes, Convert.ToHexString(SHA256.HashData(bytes)));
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

/// <summary>The three skeletons of a name: as it is written, in capitals, and case-folded.</summary>
public readonly record struct Skeletons(string AsWritten, string InCapitals, string Folded);
