using System.Globalization;
using System.Text;

namespace Velmoria.Lookalikes;

/// <summary>
/// The table of look-alikes as the build embeds it: a line for each letter, with the letter or sign it draws like, its script and the
/// distance, under a head that names the size and the faces they were drawn in and counts the pairs of each script.
/// </summary>
internal static class LookalikeTable
{
    private static readonly string[] GroupScripts = ["Latn", "Grek", "Cyrl"];

    /// <summary>The characters that names may hold, from the identifier table: the letters of every script, and beside them the signs.</summary>
    public static List<NameCharacter> ReadIdentifiers(string text)
    {
        var letters = new List<NameCharacter>();
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith('#'))
            {
                continue;
            }

            var fields = line.Split(';', StringSplitOptions.TrimEntries);
            var span = fields[0].Split("..");
            int first = Code(span[0]), last = Code(span[^1]);
            for (int code = first; code <= last; code++)
            {
                letters.Add(new NameCharacter(code, fields[1]));
            }
        }

        return letters;
    }

    /// <summary>
    /// The letters that are compared: every letter that names may hold, but for those of no script of their own and the Latin ones, which
    /// the others are read as.
    /// </summary>
    public static IEnumerable<NameCharacter> Candidates(IEnumerable<NameCharacter> identifiers) =>
        identifiers.Where(letter => letter.Script is not ("Zyyy" or "Zinh" or "Latn") && Rune.IsLetter(new Rune(letter.Code)));

    /// <summary>
    /// What they are compared with: the Latin, Greek and Cyrillic letters, the digits, and the signs, those that names may hold and those
    /// of ASCII, which every reader of those scripts knows from a keyboard.
    /// </summary>
    public static IEnumerable<NameCharacter> Targets(IEnumerable<NameCharacter> identifiers)
    {
        var list = identifiers.Where(letter => letter.Script == "Zyyy" || (GroupScripts.Contains(letter.Script) && Rune.IsLetter(new Rune(letter.Code)))).ToList();
        var known = list.Select(letter => letter.Code).ToHashSet();
        for (int code = '!'; code <= '~'; code++)
        {
            if (!char.IsLetterOrDigit((char)code) && known.Add(code))
            {
                list.Add(new NameCharacter(code, "Zyyy"));
            }
        }

        return list.OrderBy(letter => letter.Code);
    }

    public static string Write(IReadOnlyList<Lookalike> pairs, float size, IEnumerable<string> faces)
    {
        var text = new StringBuilder();
        text.Append("# The letters that draw like a Latin, Greek or Cyrillic letter, a digit or a sign of another script in the game's fonts, at the\n");
        text.Append("# size of a name in a ranking row, as tools/lookalikes draws them; .ci/lookalikes draws them again and fails where this differs.\n");
        text.Append(CultureInfo.InvariantCulture, $"# Drawn at {size:0.00} px in these faces, by family, weight and revision:\n");
        foreach (var face in faces)
        {
            text.Append(CultureInfo.InvariantCulture, $"#   {face}\n");
        }

        var counts = pairs.GroupBy(pair => pair.Letter.FirstScript).OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => $"{group.Key} {group.Count()}");
        text.Append(CultureInfo.InvariantCulture, $"# Pairs by script ({pairs.Count}): {string.Join(", ", counts)}.\n");
        text.Append("# letter; draws like; script; distance\n");
        foreach (var pair in pairs)
        {
            text.Append(CultureInfo.InvariantCulture, $"{pair.Letter.Code:X4}; {pair.DrawsLike.Code:X4}; {pair.Letter.FirstScript}; {pair.Distance:0.000}\n");
        }

        return text.ToString();
    }

    private static int Code(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
