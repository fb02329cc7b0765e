using System.Buffers.Binary;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Velmoria.Desktop.Headless;
using Velmoria.Engine.Text;
using Velmoria.Tables;
using Zelk;
using Zelk.Common;

namespace Velmoria.Lookalikes;

/// <summary>
/// The faces that draw a player's name in a ranking row: the game's typeface and the system's fonts that it falls back to, in each of the
/// game's languages (which pick the forms of Han characters), at the size of the row's name on a screen of the usual size.
/// </summary>
internal static class GameFonts
{
    private const uint HeadTable = 0x68656164;

    /// <summary>The name's size in pixels: its size on the canvas, scaled to the width at which the game's screens are judged.</summary>
    public static float RowSize =>
        UICom_Rank_Slot_Base.pNameStyle.Size * new HeadlessOptions(DataFolder: "").Width / GlobalDefine._referenceResolution_x;

    /// <summary>Each letter drawn in every face that draws it in some language, and the names of the faces that drew any.</summary>
    public static (List<DrawnLetter> Letters, List<string> Faces) Draw(IEnumerable<NameCharacter> letters)
    {
        var all = letters.ToList();
        var held = HeldByAnyFont(all.Select(letter => letter.Code));
        all.RemoveAll(letter => !held.Contains(letter.Code));
        var fonts = all.ToDictionary(letter => letter.Code, _ => new List<(SKFont Font, ushort Glyph)>());
        var weight = UICom_Rank_Slot_Base.pNameStyle.Weight;
        var was = Fonts.Language;
        var undrawn = new HashSet<int>();
        try
        {
            // Languages that pick the same fallback draw alike; a letter that no font holds in one is held by none in another.
            var settings = Enum.GetValues<ELanguageType>().Where(language => language != ELanguageType.None).Select(Languages.GetCode)
                .DistinctBy(code => Script.OfLanguage(code)?.Tag);
            foreach (var code in settings)
            {
                Fonts.Language = code;
                foreach (var letter in all.Where(letter => !undrawn.Contains(letter.Code)))
                {
                    if (Fonts.Resolve(letter.Code, weight) is { } face && face.AtSize(RowSize) is var font && font.GetGlyph(letter.Code) is var glyph and > 0)
                    {
                        if (!fonts[letter.Code].Exists(known => known.Font == font && known.Glyph == glyph))
                        {
                            fonts[letter.Code].Add((font, glyph));
                        }
                    }
                    else if (fonts[letter.Code].Count == 0)
                    {
                        undrawn.Add(letter.Code);
                    }
                }
            }
        }
        finally
        {
            Fonts.Language = was;
        }

        var used = fonts.Values.SelectMany(list => list).Select(pair => pair.Font).Distinct().Select(Name).Distinct().Order(StringComparer.Ordinal);
        return (Shapes(all, code => fonts[code]), [.. used]);
    }

    /// <summary>
    /// The characters that some font of this machine holds, read from each font's own map: a letter that none holds is drawn in no
    /// language, and the engine's fallback would ask the system for each of them in each language before it found nothing.
    /// </summary>
    private static HashSet<int> HeldByAnyFont(IEnumerable<int> codes)
    {
        var own = Fonts.Own(UICom_Rank_Slot_Base.pNameStyle.Weight);
        var held = codes.Where(own.Has).ToHashSet();
        var left = codes.Where(code => !held.Contains(code)).ToList();
        var manager = SKFontManager.Default;
        foreach (var family in manager.FontFamilies)
        {
            using var set = manager.GetFontStyles(family);
            for (int i = 0; i < set.Count; i++)
            {
                using var typeface = set.CreateTypeface(i);
                if (typeface is null)
                {
                    continue;
                }

                using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
                using var face = new HarfBuzzSharp.Face(blob, index);
                using var font = new HarfBuzzSharp.Font(face);
                font.SetFunctionsOpenType();
                var found = left.Where(code => font.TryGetNominalGlyph(code, out _)).ToHashSet();
                held.UnionWith(found);
                left.RemoveAll(found.Contains);
            }
        }

        return held;
    }

    /// <summary>Each letter's shapes in the faces that <paramref name="fontsOf"/> gives it; a letter that none draws is left out.</summary>
    public static List<DrawnLetter> Shapes(IEnumerable<NameCharacter> letters, Func<int, IEnumerable<(SKFont Font, ushort Glyph)>> fontsOf)
    {
        // The faces are looked up first, on this thread, as the engine keeps them; outlines are then read and drawn on several.
        var all = letters.Select(letter => (Letter: letter, Fonts: fontsOf(letter.Code).ToArray())).ToArray();
        var drawn = new DrawnLetter?[all.Length];
        Parallel.For(0, all.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(Environment.ProcessorCount, 4) }, i =>
        {
            var shapes = all[i].Fonts.Select(pair => GlyphShape.Of(pair.Font, pair.Glyph)).OfType<GlyphShape>()
                .DistinctBy(shape => Convert.ToHexString(shape.Cells) + shape.Ink).ToArray();
            drawn[i] = shapes.Length > 0 ? new DrawnLetter(all[i].Letter, shapes) : null;
        });

        return [.. drawn.OfType<DrawnLetter>()];
    }

    /// <summary>The face's family and style, and its revision, by which a new version of a font shows in the table.</summary>
    public static string Name(SKFont font)
    {
        var typeface = font.Typeface;
        string revision = typeface.TryGetTableData(HeadTable, out byte[] head) && head.Length >= 8
            ? (BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(4)) / 65536.0).ToString("0.000", System.Globalization.CultureInfo.InvariantCulture)
            : "?";
        return $"{typeface.FamilyName} {typeface.FontWeight} {revision}";
    }
}
