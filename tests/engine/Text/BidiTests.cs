using System.Globalization;
using Velmoria.Engine.Text;

namespace Velmoria.Engine.Tests.Text;

public class BidiTests
{
    private const string UnicodeTests = "/usr/share/unicode/BidiCharacterTest.txt";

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
            var classes = new BidiClass[text.Length];
            byte[] levels = new byte[text.Length];
            int direction = int.Parse(fields[1], CultureInfo.InvariantCulture);

            int paragraph = Bidi.Resolve(text, direction == 2 ? -1 : direction, classes, levels);
            Bidi.ResetLineEnds(classes, levels, paragraph);

            int[] seen = [.. Enumerable.Range(0, text.Length).Where(i => levels[i] != Bidi.Removed)];
            int[] order = new int[seen.Length];
            Bidi.Reorder([.. seen.Select(i => levels[i])], order);
            string got = $"{paragraph};{string.Join(' ', levels.Select(level => level == Bidi.Removed ? "x" : $"{level}"))};"
                + string.Join(' ', order.Select(i => seen[i]));
            if (got != string.Join(';', fields[2..5]))
            {
                failures.Add($"{line}\n  got {got}");
            }
        }

        Assert.True(failures.Count == 0, $"{total - failures.Count} of {total} pass; the first that fail:\n{string.Join('\n', failures.Take(10))}");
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
