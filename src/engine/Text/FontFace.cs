using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velmoria.Engine.Text;

/// <summary>One font file, opened both for shaping and for drawing. Faces live as long as the process.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper works in whole numbers; this many of them make one em.</summary>
    public const int ShaperUnits = 2048;

    private readonly Dictionary<float, SKFont> _sizes = [];

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(ShaperUnits, ShaperUnits);
        Shaper.SetFunctionsOpenType();
    }

    public HarfBuzzSharp.Font Shaper { get; }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    public SKFont AtSize(float size)
    {
        if (!_sizes.TryGetValue(size, out var font))
        {
            _sizes[size] = font = new SKFont(Typeface, size)
            {
                Subpixel = true,
                BaselineSnap = false,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
                Embolden = Typeface.FontWeight < (int)SKFontStyleWeight.SemiBold,
            };
        }

        return font;
    }
}
