using SkiaSharp;
using Svg.Skia.TypefaceProviders;
using Velmoria.Engine.Text;

namespace Velmoria.Engine.Drawing;

/// <summary>Sets all text inside art in the game's typeface, so that it looks the same on every machine.</summary>
internal sealed class SvgTypeface : ITypefaceProvider
{
    public static readonly SvgTypeface Provider = new();

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Fonts.Own(fontWeight > SKFontStyleWeight.Bold ? FontWeight.ExtraBold : FontWeight.Bold).Typeface;
}
