using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Drawing;

/// <summary>Draws sprites and pictures on a Skia canvas without allocating.</summary>
internal static class Painter
{
    private const int MostTints = 4096;
    private const float TintLevels = 63;
    private const float Brightest = 2;
    private const float Invisible = 1 / 255f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    // Each thread has its own: pictures are also recorded on workers, by the drawing ahead and for frames that do not wait for art.
    [ThreadStatic]
    private static SKPaint? t_paint;

    /// <summary>By the three levels in one number: a dictionary of a tuple of bytes would be compiled in the first frame that draws.</summary>
    [ThreadStatic]
    private static Dictionary<int, SKColorFilter>? t_tints;
    [ThreadStatic]
    private static int[]? t_columns;
    [ThreadStatic]
    private static int[]? t_rows;

    /// <summary>Draws a sprite into a rectangle of the canvas's current space, in which y points up.</summary>
    public static void DrawSprite(SKCanvas canvas, Sprite sprite, Rect rect, Color color, bool sliced = true)
    {
        Matrix3x2 toPixels = GetMatrix(canvas);
        DrawSprite(canvas, toPixels, sprite, rect, color, sliced);
        SetMatrix(canvas, toPixels);
    }

    /// <summary>Draws a sprite into a rectangle (y up, in art units), and leaves the canvas's matrix changed.</summary>
    public static void DrawSprite(SKCanvas canvas, in Matrix3x2 toPixels, Sprite sprite, Rect rect, Color color, bool sliced)
    {
        if (color.A < Invisible || rect.Width <= 0 || rect.Height <= 0 || !sprite.Picture.IsReady())
        {
            return;
        }

        SKRect bounds = sprite.Picture.Bounds;
        sliced &= !sprite.Slice.IsEmpty;
        Vector2 scale = (sliced ? sprite.Size : new Vector2(rect.Width, rect.Height)) / new Vector2(bounds.Width, bounds.Height);
        var fromTopLeft = new Matrix3x2(scale.X, 0, 0, -scale.Y, rect.X, rect.Y + rect.Height) * toPixels;
        if (sliced)
        {
            DrawSliced(canvas, fromTopLeft, sprite, new Vector2(rect.Width, rect.Height), color);
        }
        else
        {
            Draw(canvas, Matrix3x2.CreateTranslation(-bounds.Left, -bounds.Top) * fromTopLeft, sprite.Picture, color, additive: false);
        }
    }

    /// <summary>Draws a picture under <paramref name="toPixels"/>, and leaves the canvas's matrix changed.</summary>
    public static void Draw(SKCanvas canvas, in Matrix3x2 toPixels, Picture picture, Color color, bool additive)
    {
        if (color.A < Invisible || !picture.IsReady())
        {
            return;
        }

        // Art that is scrolled out of view is not worth a bitmap.
        SetMatrix(canvas, toPixels);
        if (!canvas.QuickReject(picture.Bounds) && picture.RasterFor(toPixels) is { } raster)
        {
            canvas.DrawImage(raster.Bitmap.Image, raster.Bitmap.Source, raster.Area, Smooth, PaintFor(color, additive));
        }
    }

    /// <summary>As <see cref="Draw"/>, but keeps the art as vectors: for recording it into another picture.</summary>
    public static void Trace(SKCanvas canvas, in Matrix3x2 transform, Picture picture, Color color, bool additive)
    {
        if (color.A >= Invisible)
        {
            SetMatrix(canvas, transform);
            canvas.Save();
            canvas.ClipRect(picture.Bounds);
            canvas.DrawPicture(picture.Vectors, color == Color.White && !additive ? null : PaintFor(color, additive));
            canvas.Restore();
        }
    }

    public static Matrix3x2 GetMatrix(SKCanvas canvas)
    {
        SKMatrix m = canvas.TotalMatrix;
        return new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    public static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static void DrawSliced(SKCanvas canvas, in Matrix3x2 fromTopLeft, Sprite sprite, Vector2 size, Color color)
    {
        if (sprite.Picture.RasterFor(fromTopLeft)?.Bitmap is not { } bitmap)
        {
            return;
        }

        // Skia keeps the corners at the bitmap's size, so the drawing is done in the bitmap's pixels.
        var pixels = new Vector2(bitmap.Width, bitmap.Height);
        Vector2 perUnit = pixels / sprite.Size;
        Borders slice = sprite.Slice;
        int left = Math.Min((int)MathF.Round(slice.Left * perUnit.X), bitmap.Width - 1);
        int top = Math.Min((int)MathF.Round(slice.Top * perUnit.Y), bitmap.Height - 1);
        int right = Math.Max(bitmap.Width - (int)MathF.Round(slice.Right * perUnit.X), left + 1);
        int bottom = Math.Max(bitmap.Height - (int)MathF.Round(slice.Bottom * perUnit.Y), top + 1);
        SKRect bounds = sprite.Picture.Bounds;
        SetMatrix(canvas, Matrix3x2.CreateScale(bounds.Width / pixels.X, bounds.Height / pixels.Y) * fromTopLeft);
        var target = SKRect.Create(size.X * perUnit.X, size.Y * perUnit.Y);
        DrawNinePatch(canvas, bitmap, new SKRectI(left, top, right, bottom), target, PaintFor(color, false));
    }

    /// <summary>Draws a bitmap stretched by its middle; <paramref name="middle"/> is in the bitmap's own pixels.</summary>
    public static void DrawNinePatch(SKCanvas canvas, StoredBitmap bitmap, SKRectI middle, SKRect target, SKPaint paint)
    {
        SKRectI source = bitmap.Source;
        int[] columns = t_columns ??= new int[2];
        int[] rows = t_rows ??= new int[2];
        (columns[0], columns[1]) = (source.Left + middle.Left, source.Left + middle.Right);
        (rows[0], rows[1]) = (source.Top + middle.Top, source.Top + middle.Bottom);
        var lattice = new SKLattice { XDivs = columns, YDivs = rows, Bounds = source };
        canvas.DrawImageLattice(bitmap.Image, lattice, target, SKFilterMode.Linear, paint);
    }

    public static SKPaint PaintFor(Color color, bool additive)
    {
        SKPaint paint = t_paint ??= new SKPaint();
        paint.Color = SKColors.White.WithAlpha((byte)(Math.Min(color.A, 1) * byte.MaxValue));
        paint.ColorFilter = FilterFor(color);
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    // Coarser than a byte, so that a fading tint soon finds its filters made. Above 1 a channel brightens.
    private static byte Level(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, Brightest) * TintLevels);

    private static SKColorFilter? FilterFor(Color color)
    {
        (byte r, byte g, byte b) = (Level(color.R), Level(color.G), Level(color.B));
        if (r == TintLevels && g == TintLevels && b == TintLevels)
        {
            return null;
        }

        int key = (r << 16) | (g << 8) | b;
        Dictionary<int, SKColorFilter> tints = t_tints ??= [];
        if (!tints.TryGetValue(key, out SKColorFilter? filter))
        {
            if (tints.Count == MostTints)
            {
                tints.Clear();
            }

            filter = tints[key] = MakeFilter(r / TintLevels, g / TintLevels, b / TintLevels);
        }

        return filter;
    }

    // A blend is the cheaper filter, but it can only darken.
    private static SKColorFilter MakeFilter(float r, float g, float b) => r > 1 || g > 1 || b > 1
        ? SKColorFilter.CreateColorMatrix([r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0])
        : SKColorFilter.CreateBlendMode(new SKColor(new Color(r, g, b).ToArgb()), SKBlendMode.Modulate);
}
