using SkiaSharp;
using Svg.Skia;

namespace Velmoria.AppIcon;

/// <summary>An SVG drawn whole, its view box filling a clear square, as the window's icon is.</summary>
public sealed class IconArt : IDisposable
{
    private readonly SKSvg _svg = new();
    private readonly SKPicture _picture;

    /// <exception cref="InvalidDataException">The file is no SVG that draws.</exception>
    public IconArt(string path)
    {
        _picture = _svg.Load(path) ?? throw new InvalidDataException($"{path} draws nothing");
        if (_picture.CullRect.IsEmpty)
        {
            throw new InvalidDataException($"{path} has no size");
        }
    }

    /// <summary>The art as a PNG, <paramref name="side"/> pixels square.</summary>
    public byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            SKRect bounds = _picture.CullRect;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(side / bounds.Width, side / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(_picture);
        }

        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose() => _svg.Dispose();
}
