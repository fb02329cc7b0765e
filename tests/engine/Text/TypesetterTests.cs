/*
 * Checks how marked-up text becomes letters, how a text fits its box and where lines may break.
 * Widths are measured rather than written down: a text is set without a box first, and that size
 * is the yardstick for the next setting. The break tests ask about each neighbouring pair of
 * characters and put a bar at every break.
 */
using SkiaSharp;
using Velmoria.Engine.Text;

namespace Velmoria.Engine.Tests.Text;

public class TypesetterTests
{
    private static readonly TextStyle s_body = new(46);

    [Fact]
    public void TagsNestByKindAndMayCloseOutOfOrder()
    {
        List<Letter> letters = [];

        RichText.Parse("<color=#ff0000>a<size=20>b</color>c</size>\r\n<i>", s_body, letters);

        Assert.Equal("abc\n<i>", string.Concat(letters.Select(letter => letter.Value)));
        // The a is 46 and red, the b 20 and red. Closing the colour while the size is still open
        // ends just the colour, so the c keeps 20 and has none.
        Assert.Equal([(46, SKColors.Red), (20, SKColors.Red), (20, null)], letters.Take(3).Select(letter => ((int)letter.Size, letter.Color)));
    }

    [Fact]
    public void EscapedTextIsShownAsWritten()
    {
        const string Name = "<size=300>Bob</size>";

        TextBlock escaped = Typesetter.Set(RichText.Escape(Name), s_body);

        // With Rich off the tags are plain characters, so equal sizes show that escaping adds no
        // width.
        Assert.Equal(Typesetter.Set(Name, s_body with { Rich = false }).Size, escaped.Size);
        Assert.False(escaped.HasMissingGlyphs);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.8f, false)]
    [InlineData(0.5f, true)]
    public void ATextShrinksToItsBoxAndOverflowsBelowTheMinimum(float share, bool overflows)
    {
        float width = Typesetter.Set("Bestätigung", s_body).Size.X * share;

        TextBlock block = Typesetter.Set("Bestätigung", s_body, new(width, 46));

        Assert.Equal((1, overflows), (block.LineCount, block.Overflows));
        // Holds for the overflowing case too: the reported width stays within the box even when
        // the text could not shrink enough.
        Assert.InRange(block.Size.X, width * 0.9f, width + 1);
    }

    [Theory]
    [InlineData("one two-fold +5 %", "one |two-|fold |+5 %")]
    [InlineData("「守護者」を、ゲット。", "「守|護|者」|を、|ゲッ|ト。")]
    [InlineData("수호자를 모으세요", "수호자를 |모으세요")]
    [InlineData("จะเริ่มเกมใหม่", "จะ|เริ่ม|เกม|ใหม่")]
    public void LinesBreakWhereTheScriptAllows(string text, string expected) =>
        Assert.Equal(expected, string.Concat(text.Select((c, i) => i > 0 && LineBreaks.Between(text[i - 1], c) ? $"|{c}" : $"{c}")));

    /// <summary>A word that holds a slash is set as a path, which must not cost Thai and Japanese the breaks of their script.</summary>
    [Theory]
    [InlineData("/tmp/h-look/data", "/|tmp/|h-look/|data")]
    [InlineData("จะเริ่ม/เกมใหม่", "จะ|เริ่ม/|เกม|ใหม่")]
    [InlineData("守護者/ゲット", "守|護|者|/|ゲッ|ト")]
    public void AWordThatHoldsASlashBreaksAfterItAndWhereItsScriptAllows(string text, string expected) =>
        Assert.Equal(expected, string.Concat(text.Select((c, i) => i > 0 && LineBreaks.Between(text[i - 1], c, isInPath: true) ? $"|{c}" : $"{c}")));

    /// <summary>A hyphen in a folder's name is no place to break: the reader would take it for the end of a folder.</summary>
    [Theory]
    [InlineData("It has been kept in:\n/tmp/h-look/velmoria-AiUZ0j/data/guest.key.damaged\nGoing on makes a new guest account.", "/tmp/h-look/velmoria-")]
    [InlineData(@"Er wurde hier aufbewahrt: C:\Users\jean-luc\AppData\Local\Velmoria\guest.key.damaged-copy", @"C:\Users\jean-luc\AppData")]
    public void APathBreaksOnlyAfterItsSeparators(string text, string widthOf)
    {
        // The box just fits the text up to a tempting place, such as the hyphen in "velmoria-", so
        // a break allowed there would be taken.
        TextBlock block = Typesetter.Set(text, s_body, new(Typesetter.Set(widthOf, s_body).Size.X + 2, 0));

        Assert.InRange(block.LineCount, 4, 20);
        // The first line is skipped because it has no character before it.
        Assert.All(block.LineStarts.Skip(1), start => Assert.Contains(text[start - 1], " \n/\\"));
    }

    [Fact]
    public void AGlyphThatNoFontHasIsReported() => Assert.True(Typesetter.Set("a\U0010FFFD", s_body).HasMissingGlyphs);
}
