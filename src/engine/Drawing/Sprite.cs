using System.Numerics;
using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>A picture with a native size. Copies at other sizes share its bitmaps.</summary>
public sealed class Sprite
{
    private static readonly SKColorFilter Desaturate = SKColorFilter.CreateColorMatrix(
    [
        0.26f, 0.5f, 0.1f, 0, 0.02f,
        0.26f, 0.5f, 0.1f, 0, 0.02f,
        0.26f, 0.5f, 0.1f, 0, 0.05f,
        0, 0, 0, 1, 0,
    ]);

    private Sprite? _grey;

    internal Sprite(string name, Picture picture, Vector2 size, Borders slice = default, Vector2? pivot = null)
    {
        Name = name;
        Picture = picture;
        Size = size;
        Slice = slice;
        Pivot = pivot ?? new Vector2(0.5f);
    }

    public string Name { get; }

    /// <summary>The native size in canvas units; a hundred of them make a world unit.</summary>
    public Vector2 Size { get; }

    public Borders Slice { get; }

    /// <summary>The origin in the world, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; }

    /// <summary>The same picture without colour.</summary>
    public Sprite Grey => _grey ??= new Sprite(Name, new Picture(RecordGrey, Picture.Bounds), Size, Slice, Pivot);

    internal Picture Picture { get; }

    public override string ToString() => Name;

    internal static Sprite FromSvg(string name, string text)
    {
        var source = new SvgSource(name, text);
        SKRect box = source.ViewBox;
        Borders slice = SvgSource.Numbers(source.Root, "data-slice") switch
        {
            null => default,
            [float all] => new Borders(all, all, all, all),
            [float left, float top, float right, float bottom] => new Borders(left, top, right, bottom),
            _ => throw new FormatException("data-slice needs one number or four"),
        };
        Vector2? pivot = SvgSource.Pair(source.Root, "data-pivot") is { } point
            ? new Vector2((point.X - box.Left) / box.Width, (box.Bottom - point.Y) / box.Height)
            : null;
        return new Sprite(name, new Picture(source.RecordAll, box), new Vector2(box.Width, box.Height), slice, pivot);
    }

    /// <summary>A copy under another name whose longer side is <paramref name="side"/>, or as long as before.</summary>
    internal Sprite Variant(string name, float? side)
    {
        float k = side / Math.Max(Size.X, Size.Y) ?? 1;
        return new Sprite(name, Picture, Size * k, new Borders(Slice.Left * k, Slice.Top * k, Slice.Right * k, Slice.Bottom * k), Pivot);
    }

    private SKPicture RecordGrey() => Picture.Record(canvas =>
    {
        using var paint = new SKPaint { ColorFilter = Desaturate };
        canvas.DrawPicture(Picture.Vectors, paint);
    });
}
