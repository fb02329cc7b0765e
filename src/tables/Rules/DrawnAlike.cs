using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmoria.Tables.Rules;

/// <summary>
/// The letters that the game's own fonts draw like a Latin, Greek or Cyrillic letter, a digit or a sign of another script, at the size of
/// a name in a ranking row: ӏ draws as l, 丁 as T, 二 as =. Unicode's look-alike data reads ӏ as i and 丁 as nothing. The table is drawn
/// from the fonts by tools/lookalikes, and CI draws it again. A Han, kana, Bopomofo or Hangul letter is read as what it draws like only
/// beside Latin letters, which these scripts are written with, or as the one letter among digits: a whole Han name stays a Han name,
/// and 一 in it is one.
/// </summary>
public static class DrawnAlike
{
    private const string TableResource = "Velmoria.Tables.Rules.Lookalikes.txt";

    /// <summary>The scripts that are written together with Latin letters, whose letters are read as Latin only beside them.</summary>
    private static readonly string[] ScriptsBesideLatin = ["Hani", "Hira", "Kana", "Bopo", "Hang"];

    /// <summary>
    /// How a reader reads a letter beside Latin letters where the fonts' shapes alone say less: one glyph against one glyph cannot show
    /// 이 as ol; a Han stroke, thin and filling the line, stands farther from a bold Latin letter than the table lets pairs stand; and
    /// where a shape is near a letter and a sign alike, the letter is what is read. 丨 as l, 亅 as J, 乙 and ㆸ as Z, 乚 and ㆹ as L, 工 and
    /// エ as I, 口, ロ and 〇 as O, 丫 and ㄚ as Y, 乂, メ and ㄨ as X, 凵 and ㄩ as U, 匚 and ㄈ as C, 冂 and ㄇ as n, 丁, 丅 and ㄒ as T, 十
    /// as t, 一, ー and ㄧ as a dash and 二 as =. These come before the table's, which by shape alone pairs the three strokes with the
    /// low line, though they stand at the middle of the line as a dash does.
    /// </summary>
    private static readonly (char Letter, string Reading)[] SeenBesideLatin =
    [
        ('丨', "l"), ('亅', "J"), ('乙', "Z"), ('乚', "L"), ('工', "I"), ('エ', "I"), ('口', "O"), ('ロ', "O"), ('〇', "O"), ('丫', "Y"),
        ('乂', "X"), ('メ', "X"), ('凵', "U"), ('匚', "C"), ('冂', "n"), ('丅', "T"), ('ㄚ', "Y"), ('ㄨ', "X"), ('ㄩ', "U"), ('ㄈ', "C"),
        ('ㄇ', "n"), ('ㄒ', "T"), ('ㆸ', "Z"), ('ㆹ', "L"), ('이', "ol"), ('丁', "T"), ('十', "t"), ('一', "-"), ('ー', "-"),
        ('ㄧ', "-"), ('二', "="),
    ];

    private static readonly Lazy<(Dictionary<int, (string Reading, bool BesideLatinOnly)> Readings, string Fingerprint)> s_table = new(Load);

    /// <summary>Names the table: skeletons made with another are out of date.</summary>
    public static string Fingerprint => s_table.Value.Fingerprint;

    /// <summary>
    /// The text with each letter that draws like another read as that one: every such letter of a script of its own, and beside Latin
    /// letters (<see cref="StandsBesideLatin"/>) also those of the scripts written with them.
    /// </summary>
    public static string Read(string text, bool besideLatin)
    {
        var readings = s_table.Value.Readings;
        StringBuilder? read = null;
        int at = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (readings.TryGetValue(rune.Value, out var reading) && (besideLatin || !reading.BesideLatinOnly))
            {
                read ??= new StringBuilder(text, 0, at, text.Length);
                read.Append(reading.Reading);
            }
            else
            {
                read?.Append(rune.ToString());
            }

            at += rune.Utf16SequenceLength;
        }

        return read?.ToString() ?? text;
    }

    /// <summary>
    /// What the name draws like, when a letter of a script written with Latin letters stands beside them, or as the one letter among
    /// digits, and draws as a Latin letter or a sign; otherwise null.
    /// </summary>
    public static string? BesideLatin(string text)
    {
        var readings = s_table.Value.Readings;
        bool drawsAlike = text.EnumerateRunes().Any(rune => readings.TryGetValue(rune.Value, out var reading) && reading.BesideLatinOnly);
        return drawsAlike && StandsBesideLatin(text) ? Read(text, besideLatin: true) : null;
    }

    /// <summary>
    /// Whether the letters of Han, kana, Bopomofo and Hangul in the text are read as the Latin letters or signs they draw like: beside a
    /// Latin letter, or where one of them is the one letter among digits, which are written with Latin letters as much as with them: 丁1
    /// draws as T1, 丨〇〇 as 100 and 12二 as 12=. A letter beside others of these scripts stays as it is, digits or not: 一郎2 is a Han
    /// name and a number.
    /// </summary>
    public static bool StandsBesideLatin(string text) =>
        text.Any(NameRules.IsLatin) || (text.EnumerateRunes().Any(IsNumber) && text.EnumerateRunes().Count(Rune.IsLetter) == 1);

    /// <summary>A digit, or a number written as a letter is, as 〇, the Han zero.</summary>
    private static bool IsNumber(Rune rune) => Rune.IsDigit(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.LetterNumber;

    private static (Dictionary<int, (string, bool)>, string) Load()
    {
        using var stream = typeof(DrawnAlike).Assembly.GetManifestResourceStream(TableResource)
            ?? throw new InvalidOperationException($"The assembly lacks {TableResource}");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        var readings = new Dictionary<int, (string Reading, bool BesideLatinOnly)>();
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith('#'))
            {
                continue;
            }

            var fields = line.Split(';', StringSplitOptions.TrimEntries);
            readings[Code(fields[0])] = (char.ConvertFromUtf32(Code(fields[1])), ScriptsBesideLatin.Contains(fields[2]));
        }

        foreach (var (letter, reading) in SeenBesideLatin)
        {
            readings[letter] = (reading, true);
        }

        // A letter that Unicode's data folds into one of these scripts' letters that draws like another draws as that one does: 囗 is 口
        // to Unicode, and ニ is 二. A name is read before Unicode folds it, so that without these B囗b would be left "B口b", while B口b
        // is "BOb".
        var folded = NameSkeleton.SingleFolds()
            .Where(pair => !readings.ContainsKey(pair.Character) && readings.TryGetValue(pair.Fold, out var reading) && reading.BesideLatinOnly)
            .ToList();
        foreach (var (character, fold) in folded)
        {
            readings[character] = readings[fold];
        }

        return (readings, Convert.ToHexString(SHA256.HashData(bytes)));
    }

    private static int Code(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
