using System.Globalization;
using System.Text;

namespace Velmoria.Tables.Rules;

/// <summary>
/// Unicode's profile of the characters that names and other identifiers use, as ICU's spoof checker applies it with its recommended
/// set, the restriction level Highly Restrictive and its checks of invisible marks and mixed numbers. The characters, their scripts and
/// their digits' rows are ICU's own, taken from the system's ICU as the table was written (.ci/identifiers, which checks the table), so
/// that every desktop, Wine and the server judge a name alike, whatever ICU the machine has or lacks.
/// </summary>
public static class IdentifierProfile
{
    private const string TableResource = "Velmoria.Tables.Rules.Identifiers.txt";

    private static readonly Lazy<Table?> s_table =
        new(() => Load(typeof(IdentifierProfile).Assembly.GetManifestResourceStream(TableResource), out s_problem));
    private static string? s_problem;

    /// <summary>What a name that names may not use looks like, when the profile is not at hand: one sentence that says why, or null.</summary>
    public static string? Problem => s_table.Value is null ? s_problem : null;

    /// <summary>The first character of the composed name that names do not use: outside Unicode's recommended identifier set.</summary>
    public static Rune? FirstUnused(string name)
    {
        var table = Required();
        foreach (var rune in name.EnumerateRunes())
        {
            if (table.Find(rune.Value) < 0)
            {
                return rune;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether the name keeps to one script, or to one of the sets that a language writes together (Latin with Han, Hiragana and
    /// Katakana; with Han and Bopomofo; with Han and Hangul): the restriction level Highly Restrictive. Characters of no script of
    /// their own (digits, marks that any script uses) go with any.
    /// </summary>
    public static bool IsHighlyRestrictive(string name)
    {
        // As ICU does: a name with a character outside the set has no level, and one of ASCII alone the lowest.
        var table = Required();
        if (FirstUnused(name) is not null)
        {
            return false;
        }

        if (name.All(char.IsAscii))
        {
            return true;
        }

        ulong resolved = ulong.MaxValue, resolvedWithoutLatin = ulong.MaxValue;
        foreach (var rune in name.EnumerateRunes())
        {
            int range = table.Find(rune.Value);
            ulong scripts = range < 0 ? 0 : table.Scripts[range];
            resolved &= scripts;
            if ((scripts & table.Latin) == 0)
            {
                resolvedWithoutLatin &= scripts;
            }
        }

        return resolved != 0 || (resolvedWithoutLatin & table.Languages) != 0;
    }

    /// <summary>Whether the name holds digits of more than one system, as 1 and ١, which read as other numbers side by side.</summary>
    public static bool MixesNumbers(string name)
    {
        var table = Required();
        int? zero = null;
        foreach (var rune in name.EnumerateRunes())
        {
            int range = table.Find(rune.Value);
            if (range >= 0 && table.Zeros[range] >= 0)
            {
                if (zero is { } seen && seen != table.Zeros[range])
                {
                    return true;
                }

                zero = table.Zeros[range];
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a letter carries one mark twice, taken apart (NFD), which draws as once: the same name with the mark once would look
    /// the same. The check of invisible characters that ICU makes.
    /// </summary>
    public static bool RepeatsAMark(string name)
    {
        var seen = new List<Rune>();
        foreach (var rune in name.Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) != UnicodeCategory.NonSpacingMark)
            {
                seen.Clear();
            }
            else if (seen.Contains(rune))
            {
                return true;
            }
            else
            {
                seen.Add(rune);
            }
        }

        return false;
    }

    private static Table Required() =>
        s_table.Value ?? throw new InvalidOperationException(s_problem);

    /// <summary>The sentence that a table read from the stream would give as <see cref="Problem"/>: null when it can judge names.</summary>
    internal static string? ProblemWith(Stream? stream) => Load(stream, out var problem) is null ? problem : null;

    private static Table? Load(Stream? stream, out string? problem)
    {
        problem = null;
        if (stream is null)
        {
            problem = $"Names cannot be checked: this build lacks the table of the characters that names may use ({TableResource}).";
            return null;
        }

        try
        {
            using var reader = new StreamReader(stream, Encoding.UTF8);
            return Table.Read(reader.ReadToEnd());
        }
        catch (FormatException e)
        {
            problem = $"Names cannot be checked: the table of the characters that names may use is damaged ({e.Message}).";
            return null;
        }
    }

    /// <summary>The ranges of the recommended set, in order, each with its scripts as bits and the zero of its digits, or -1.</summary>
    private sealed class Table
    {
        private static readonly string[] FirstScripts = ["Zyyy", "Zinh", "Latn", "Hani", "Hira", "Kana", "Hang", "Bopo", "Hanb", "Jpan", "Kore"];

        private Table(int[] firsts, int[] lasts, ulong[] scripts, int[] zeros)
        {
            (Firsts, Lasts, Scripts, Zeros) = (firsts, lasts, scripts, zeros);
        }

        public int[] Firsts { get; }

        public int[] Lasts { get; }

        public ulong[] Scripts { get; }

        public int[] Zeros { get; }

        public ulong Latin => Bit("Latn");

        /// <summary>The sets that a language writes together: Han with Bopomofo, Japanese, Korean.</summary>
        public ulong Languages => Bit("Hanb") | Bit("Jpan") | Bit("Kore");

        public static Table Read(string text)
        {
            var names = FirstScripts.ToList();
            List<int> firsts = [], lasts = [], zeros = [];
            List<ulong> scripts = [];
            foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                if (line.StartsWith('#'))
                {
                    continue;
                }

                var fields = line.Split(';', StringSplitOptions.TrimEntries);
                if (fields.Length is < 2 or > 3)
                {
                    throw new FormatException($"line \"{line}\"");
                }

                var span = fields[0].Split("..");
                int first = Code(span[0]), last = Code(span[^1]);
                if (last < first || (firsts.Count > 0 && first <= lasts[^1]))
                {
                    throw new FormatException($"line \"{line}\" out of order");
                }

                ulong bits = 0;
                foreach (var name in fields[1].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    if (!names.Contains(name))
                    {
                        names.Add(name);
                    }

                    bits |= IndexBit(names.IndexOf(name));
                }

                firsts.Add(first);
                lasts.Add(last);
                scripts.Add(Augmented(bits));
                zeros.Add(fields.Length == 3 ? Code(fields[2]) : -1);
            }

            return firsts.Count == 0 ? throw new FormatException("no characters") : new([.. firsts], [.. lasts], [.. scripts], [.. zeros]);
        }

        /// <summary>The range that holds the code point, or -1.</summary>
        public int Find(int code)
        {
            int at = Array.BinarySearch(Firsts, code);
            at = at >= 0 ? at : ~at - 1;
            return at >= 0 && code <= Lasts[at] ? at : -1;
        }

        /// <summary>
        /// A character's scripts with the sets it is written in: Han in all three, kana in Japanese, Hangul in Korean, Bopomofo with Han;
        /// a character of every script (Common, Inherited) in all.
        /// </summary>
        private static ulong Augmented(ulong scripts)
        {
            if ((scripts & (Bit("Zyyy") | Bit("Zinh"))) != 0)
            {
                return ulong.MaxValue;
            }

            if ((scripts & Bit("Hani")) != 0)
            {
                scripts |= Bit("Hanb") | Bit("Jpan") | Bit("Kore");
            }

            if ((scripts & (Bit("Hira") | Bit("Kana"))) != 0)
            {
                scripts |= Bit("Jpan");
            }

            if ((scripts & Bit("Hang")) != 0)
            {
                scripts |= Bit("Kore");
            }

            if ((scripts & Bit("Bopo")) != 0)
            {
                scripts |= Bit("Hanb");
            }

            return scripts;
        }

        private static ulong Bit(string script) => IndexBit(Array.IndexOf(FirstScripts, script));

        private static ulong IndexBit(int index) =>
            index is >= 0 and < 64 ? 1UL << index : throw new FormatException("more than 64 scripts");

        private static int Code(string hex) => int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code)
            ? code : throw new FormatException($"\"{hex}\" is no code point");
    }
}
