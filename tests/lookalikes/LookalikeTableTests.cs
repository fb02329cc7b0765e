/*
 * Runs the look-alike search on fonts made by FixtureFont, so that the drawn boxes alone decide
 * what resembles what. Find turns the glyphs into a typeface, takes the shapes of the letters and
 * of their targets from it, and returns the pairs. Table wraps it for one Cyrillic letter against
 * l and o, and writes the pairs out as text.
 */
using SkiaSharp;

namespace Velmoria.Lookalikes.Tests;

public class LookalikeTableTests
{
    private const int Palochka = 0x04CF;

    private static readonly (int, int, int, int)[] Stem = [(100, 0, 240, 740)];

    /// <summary>The table comes from the glyphs themselves: drawn as l's stem, ӏ is l's look-alike; given a foot, it is no more.</summary>
    [Fact]
    public void A_changed_glyph_in_the_font_changes_the_table()
    {
        string withStem = Table(Stem);
        string withFoot = Table([.. Stem, (100, 0, 520, 130)]);

        Assert.Contains("04CF; 006C; Cyrl;", withStem, StringComparison.Ordinal);
        Assert.Contains("(1): Cyrl 1.", withStem, StringComparison.Ordinal);
        Assert.DoesNotContain("04CF;", withFoot, StringComparison.Ordinal);
        Assert.Contains("(0): .", withFoot, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each call builds its font and searches it anew, so this compares two whole runs.
    /// </summary>
    [Fact]
    public void The_same_fonts_make_the_same_table() => Assert.Equal(Table(Stem), Table(Stem));

    /// <summary>A letter beside Latin letters is read as a Latin letter before a sign, and among letters of its own script never as a sign.</summary>
    [Fact]
    public void A_letter_is_read_as_a_letter_before_a_sign_and_as_a_sign_only_beside_latin_letters()
    {
        // 十 has exactly the boxes of t, while + is a similar cross set lower. 一 and Ӏ both have
        // the boxes of the minus sign, but only 十's script has a letter here that is drawn like a
        // Latin one.
        var glyphs = new Dictionary<int, (int, int, int, int)[]>
        {
            ['t'] = [(250, 0, 370, 760), (80, 430, 560, 540)],
            ['+'] = [(250, 80, 370, 700), (80, 330, 560, 440)],
            ['-'] = [(80, 330, 560, 440)],
            ['十'] = [(250, 0, 370, 760), (80, 430, 560, 540)],
            ['一'] = [(80, 330, 560, 440)],
            ['Ӏ'] = [(80, 330, 560, 440)],
        };
        var found = Find(glyphs, [new('十', "Hani"), new('一', "Hani"), new('Ӏ', "Cyrl")], [new('t', "Latn"), new('+', "Zyyy"), new('-', "Zyyy")]);

        // The pairs come in order of code, 一 before 十, though the letters were passed the other
        // way round. Ӏ gets no pair.
        Assert.Equal([('一', '-'), ('十', 't')], found.Select(pair => ((char)pair.Letter.Code, (char)pair.DrawsLike.Code)));
    }

    private static string Table((int, int, int, int)[] palochka)
    {
        var glyphs = new Dictionary<int, (int, int, int, int)[]> { ['l'] = Stem, [Palochka] = palochka, ['o'] = [(60, 0, 540, 520)] };
        var pairs = Find(glyphs, [new(Palochka, "Cyrl")], [new('l', "Latn"), new('o', "Latn")]);
        return LookalikeTable.Write(pairs, GameFonts.RowSize, ["Fixture"]);
    }

    private static List<Lookalike> Find(Dictionary<int, (int, int, int, int)[]> glyphs, NameCharacter[] letters, NameCharacter[] targets)
    {
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(FixtureFont.Make(glyphs)));
        Assert.NotNull(typeface);
        using var font = new SKFont(typeface, GameFonts.RowSize);
        // A character that the font lacks has glyph 0 and so yields no face, rather than the empty
        // outline.
        IEnumerable<(SKFont, ushort)> Faces(int code) => font.GetGlyph(code) is var glyph and > 0 ? [(font, glyph)] : [];
        return LookalikeFinder.Find(GameFonts.Shapes(letters, Faces), GameFonts.Shapes(targets, Faces), (_, _) => false);
    }
}
