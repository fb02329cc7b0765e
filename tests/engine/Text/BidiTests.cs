using System.Globalization;
using Velmoria.Engine.Text;

namespace Velmoria.Engine.Tests.Text;

public class BidiTests
{
    private const string UnicodeTests = "/usr/share/unicode/BidiCharacterTest.txt";
    private const string UnicodeClassTests = "/usr/share/unicode/BidiTest.txt";

    /// <summary>A character of each class, in the order of <see cref="BidiClass"/>; none of them is a bracket.</summary>
    private static readonly int[] s_ofClass =
    [
        'a', 0x05D0, 0x0627, '1', '+', '$', 0x0660, ',', 0x0300, 0x00AD, 0x2029, '\t', ' ', '!',
        0x202A, 0x202D, 0x202B, 0x202E, 0x202C, 0x2066, 0x2067, 0x2068, 0x2069,
    ];

    private static readonly char[] s_blanks = [' ', '\t'];

    private static readonly TextStyle s_body = new(46);

    /// <summary>Every case of Unicode's own test data: the paragraph's level, each character's level, and the order seen.</summary>
    [Fact]
    public void LevelsAndOrderAreThoseOfUnicodesTestData()
    {
        Assert.True(File.Exists(UnicodeTests), $"{UnicodeTests} is missing; Debian's unicode-data carries it");
        int total = 0;
        List<string> failures = [];
        foreach (string line in File.ReadLines(UnicodeTests))
        {
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            total++;
            string[] fields = line.Split(';');
            int[] text = [.. fields[0].Split(' ').Select(code => int.Parse(code, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture))];
            int direction = int.Parse(fields[1], CultureInfo.InvariantCulture);
            string resolved = Resolved(text, direction == 2 ? -1 : direction, out int paragraph);
            string got = $"{paragraph};{resolved}";
            if (got != string.Join(';', fields[2..5]))
            {
                failures.Add($"{line}\n  got {got}");
            }
        }

        Assert.True(failures.Count == 0, $"{total - failures.Count} of {total} pass; the first that fail:\n{string.Join('\n', failures.Take(10))}");
    }

    /// <summary>
    /// Every case of Unicode's test data by class, for each paragraph direction it gives: the cases that the data by character leaves out,
    /// as blanks and controls at a line's end.
    /// </summary>
    [Fact]
    public void LevelsAndOrderAreThoseOfUnicodesTestDataByClass()
    {
        Assert.True(File.Exists(UnicodeClassTests), $"{UnicodeClassTests} is missing; Debian's unicode-data carries it");
        Assert.All(Enum.GetValues<BidiClass>(), type => Assert.Equal(type, BidiData.ClassOf(s_ofClass[(int)type])));
        int total = 0;
        string levels = "";
        string order = "";
        List<string> failures = [];
        foreach (string line in File.ReadLines(UnicodeClassTests))
        {
            if (line.StartsWith("@Levels:", StringComparison.Ordinal) || line.StartsWith("@Reorder:", StringComparison.Ordinal))
            {
                string value = string.Join(' ', line[(line.IndexOf(':') + 1)..].Split(s_blanks, StringSplitOptions.RemoveEmptyEntries));
                (levels, order) = line[1] == 'L' ? (value, order) : (levels, value);
                continue;
            }

            if (line.Length == 0 || line.StartsWith('#') || line.StartsWith('@'))
            {
                continue;
            }

            string[] fields = line.Split(';');
            int[] text = [.. fields[0].Split(s_blanks, StringSplitOptions.RemoveEmptyEntries).Select(name => s_ofClass[(int)Enum.Parse<BidiClass>(name)])];
            int directions = int.Parse(fields[1].Trim(), CultureInfo.InvariantCulture);
            foreach (var (bit, direction) in (ReadOnlySpan<(int, int)>)[(1, -1), (2, 0), (4, 1)])
            {
                if ((directions & bit) == 0)
                {
                    continue;
                }

                total++;
                string got = Resolved(text, direction, out _);
                if (got != $"{levels};{order}")
                {
                    failures.Add($"{line} ({direction})\n  want {levels};{order}\n  got  {got}");
                }
            }
        }

        Assert.True(failures.Count == 0, $"{total - failures.Count} of {total} pass; the first that fail:\n{string.Join('\n', failures.Take(10))}");
    }

    /// <summary>
    /// Embeddings and isolates nest no deeper than the algorithm's 125 levels, which neither of Unicode's test files reaches: those beyond
    /// are counted and spent by their closing marks, so a flood of them neither breaks the stack nor lifts a letter higher.
    /// </summary>
    [Theory]
    [InlineData("\u202B", 300, "", 126, 126)]
    [InlineData("\u202A", 300, "", 124, 124)]
    [InlineData("\u2067", 300, "\u2069", 126, 0)]
    [InlineData("\u2066", 300, "\u2069", 124, 0)]
    [InlineData("\u202B", 300, "\u202C", 126, 0)]
    [InlineData("\u202B\u202B", 150, "\u202C", 126, 126)]
    [InlineData("\u2067\u2067", 150, "\u2069", 126, 126)]
    [InlineData("\u202B\u2067\u202C", 100, "\u2069", 126, 2)]
    [InlineData("\u2069\u202C", 300, "", 0, 0)]
    public void NestingBeyondTheDeepestLevelIsCountedAndSpent(string opening, int times, string closing, int inside, int after)
    {
        string text = string.Concat(Enumerable.Repeat(opening, times)) + "a" + string.Concat(Enumerable.Repeat(closing, times)) + "b";
        int[] codes = [.. text.Select(unit => (int)unit)];
        var classes = new BidiClass[codes.Length];
        byte[] levels = new byte[codes.Length];

        Bidi.Resolve(codes, 0, classes, levels);

        Assert.Equal((inside, after), (levels[text.IndexOf('a')], levels[^1]));
        Assert.All(levels, level => Assert.True(level is <= 126 or Bidi.Removed));
    }

    /// <summary>
    /// The caret stands on the far side of the letter before it as that letter reads: inside Hebrew, where the next letter typed shows,
    /// and at the start on the near side of the first letter.
    /// </summary>
    [Theory]
    [InlineData("ab אב", new[] { "", "a", "ab", "ab ", "ab ב", "ab " })]
    [InlineData("אב cd", new[] { "אב", "ב", "", "אב ", "אב c", "אב cd" })]
    [InlineData("abc", new[] { "", "a", "ab", "abc" })]
    public void TheCaretStandsWhereTheLetterBeforeItEnds(string text, string[] leftOfEachCaret)
    {
        List<float> offsets = [];
        Typesetter.MeasureCarets(text, s_body, offsets);
        float[] got = [.. offsets];

        Assert.Equal(leftOfEachCaret.Select(Width), got, (want, seen) => Math.Abs(want - seen) < 0.01f);

        static float Width(string left)
        {
            var shaped = new ShapedText();
            shaped.Shape(left, s_body with { Rich = false });
            return shaped.Widths.Sum();
        }
    }

    /// <summary>The levels of a one-line paragraph, removed characters as x, and the order in which the others are seen.</summary>
    private static string Resolved(int[] text, int direction, out int paragraph)
    {
        var classes = new BidiClass[text.Length];
        byte[] levels = new byte[text.Length];
        paragraph = Bidi.Resolve(text, direction, classes, levels);
        Bidi.ResetLineEnds(classes, levels, paragraph);

        int[] seen = [.. Enumerable.Range(0, text.Length).Where(i => levels[i] != Bidi.Removed)];
        int[] order = new int[seen.Length];
        Bidi.Reorder([.. seen.Select(i => levels[i])], order);
        return $"{string.Join(' ', levels.Select(level => level == Bidi.Removed ? "x" : $"{level}"))};{string.Join(' ', order.Select(i => seen[i]))}";
    }

    /// <summary>Each run reads in its own direction, numbers left to right among Hebrew, and each line is ordered after it is broken.</summary>
    [Theory]
    [InlineData("abc אבג 123 def", "", "abc 123 גבא def")]
    [InlineData("שלום KATE: hi", "", "םולש KATE: hi")]
    [InlineData("אבג (דה) ו", "", "ו )הד( גבא")]
    [InlineData("אבג דהו זחט", "אבג דהו", "והד גבא\nטחז")]
    [InlineData("one two three", "one two", "one two\nthree")]
    public void RunsAreSeenInTheirOwnDirectionLineByLine(string text, string firstLine, string seen)
    {
        float width = firstLine.Length > 0 ? Typesetter.Set(firstLine, s_body).Size.X + 2 : 0;

        Assert.Equal(seen, Typesetter.Seen(text, s_body, new(width, 0)));
    }

    /// <summary>An isolate keeps a name from taking what follows it into its own direction.</summary>
    [Fact]
    public void AnIsolatedNameDoesNotReorderTheTextAfterIt()
    {
        Assert.Equal("1 :ובא", Typesetter.Seen("אבו: 1", s_body));
        Assert.Equal("ובא: 1", Strip(Typesetter.Seen("\u2068אבו\u2069: 1", s_body)));
    }

    private static string Strip(string seen) => string.Concat(seen.Where(letter => letter is < '\u2066' or > '\u2069'));
}
