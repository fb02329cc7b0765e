using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.UI;

/// <summary>
/// A box painted once, as narrow as its corners allow, and stretched to any width. One image instead of six shapes is
/// cheaper to draw and fades as a whole.
/// </summary>
internal sealed class BoxBitmap
{
    private const int MostBitmaps = 768;

    /// <summary>Boxes taller than this share one bitmap, stretched upwards too.</summary>
    private const float TallestExact = 320;

    /// <summary>Clear pixels around the shape, which keep its edge smooth between screen pixels.</summary>
    private const int Margin = 1;

    private const float LipShade = 0.3f;
    private const float GlossHeight = 0.22f;
    private const float LargestGlossInset = 16;

    private static readonly Dictionary<Key, BoxBitmap> s_bitmaps = [];

    private readonly Key _key;
    private readonly StoredBitmap _image;
    private readonly SKRectI _stretched;

    private BoxBitmap(Key key)
    {
        _key = key;
        (BoxStyle style, float radius, float height, float density) = key;
        float corner = Math.Max(radius, style.Outline + (style.Edge * 2) + (style.Gloss > 0 ? GlossInset(height) * 2 : 0));
        int cap = (int)MathF.Ceiling(corner * density) + Margin + 1;
        var info = new SKImageInfo((cap * 2) + 1, (int)MathF.Ceiling((height + style.Shadow) * density) + (Margin * 2));
        bool isTall = height >= TallestExact;
        int capY = isTall ? Math.Min(cap + (int)((style.Lip + style.Shadow) * density), (info.Height / 2) - 1) : 0;
        _stretched = new SKRectI(cap, capY, cap + 1, info.Height - capY);

        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(density);
        Paint(surface.Canvas, SKRect.Create((info.Width - (Margin * 2)) / density, height), capY / density);
        _image = BitmapStore.Add(surface.Snapshot(), Forget);
    }

    /// <param name="last">What the caller got last time, which saves the look-up while nothing changes.</param>
    public static BoxBitmap For(BoxStyle style, Vector2 size, BoxBitmap? last)
    {
        // A small window gets twice the pixels, so that an edge between two of its own stays crisp.
        float density = Screen.PixelsPerArtUnit * (Screen.PixelsPerArtUnit < 0.75f ? 2 : 1);
        float radius = MathF.Floor(Math.Min(style.Radius, Math.Min(size.X, size.Y) / 2));
        float height = MathF.Ceiling(Math.Min(size.Y, Math.Max(TallestExact, radius * 3)));
        if (last is not null && last._key.Is(style, radius, height, density) && !last._image.IsGone)
        {
            BitmapStore.Touch(last._image);
            return last;
        }

        var key = new Key(style, radius, height, density);
        if (!s_bitmaps.TryGetValue(key, out BoxBitmap? bitmap) || bitmap._image.IsGone)
        {
            if (s_bitmaps.Count == MostBitmaps)
            {
                s_bitmaps.Clear();
            }

            bitmap = s_bitmaps[key] = new BoxBitmap(key);
        }

        BitmapStore.Touch(bitmap._image);
        return bitmap;
    }

    public void Draw(SKCanvas canvas, Rect rect, SKPaint paint)
    {
        // Skia keeps the corners at the bitmap's size, so the drawing is done in the bitmap's pixels.
        float density = _key.Density;
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(1 / density, -1 / density);
        float height = _image.Height + ((rect.Height - _key.Height) * density);
        var target = SKRect.Create(-Margin, -Margin, (rect.Width * density) + (Margin * 2), height);
        Painter.DrawNinePatch(canvas, _image, _stretched, target, paint);
    }

    private void Forget()
    {
        if (s_bitmaps.TryGetValue(_key, out BoxBitmap? held) && held == this)
        {
            s_bitmaps.Remove(_key);
        }
    }

    private static float GlossInset(float height) => Math.Min(LargestGlossInset, height / 4);

    private static SKColor ToSkia(Color color) => new(color.ToArgb());

    private static SKRect Inset(SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    /// <param name="flat">How far from the top and the bottom the gradient stays flat, so that stretching keeps it even.</param>
    private void Paint(SKCanvas canvas, SKRect outer, float flat)
    {
        (BoxStyle style, float radius, float height, _) = _key;
        using var paint = new SKPaint { IsAntialias = true };
        SKRect inner = Inset(outer, style.Outline);
        SKRect face = inner with { Bottom = inner.Bottom - style.Lip };
        float innerRadius = Math.Max(0, radius - style.Outline);

        if (style.Outline > 0 || style.Shadow > 0)
        {
            Fill(outer with { Bottom = outer.Bottom + style.Shadow }, radius, style.OutlineColor);
            if (style.Top.A < 1 || style.Bottom.A < 1)
            {
                paint.BlendMode = SKBlendMode.Clear;
                Fill(inner, innerRadius, Color.White);
                paint.BlendMode = SKBlendMode.SrcOver;
            }
        }

        if (style.Lip > 0)
        {
            Fill(inner, innerRadius, Color.Lerp(style.Bottom, style.OutlineColor, LipShade));
        }

        using (var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, Math.Max(face.Top, flat)),
            new SKPoint(0, Math.Min(face.Bottom, height - flat)),
            [ToSkia(style.Top), ToSkia(style.Bottom)],
            SKShaderTileMode.Clamp))
        {
            paint.Shader = gradient;
            Fill(face, innerRadius, Color.White);
            paint.Shader = null;
        }

        if (style.Gloss > 0)
        {
            float inset = GlossInset(height);
            float streak = Math.Min(height * GlossHeight, flat > 0 ? Math.Max(0, flat - face.Top - inset) : inset * 2.2f);
            var gloss = SKRect.Create(face.Left + inset, face.Top + (inset / 2), face.Width - (inset * 2), streak);
            Fill(gloss, Math.Min(inset, streak / 2), Color.White.WithAlpha(style.Gloss));
        }

        if (style.Edge > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, style.Edge);
            Fill(Inset(inner, style.Edge), Math.Max(0, innerRadius - style.Edge), style.EdgeColor);
        }

        void Fill(SKRect rect, float corner, Color color)
        {
            paint.Color = ToSkia(color);
            canvas.DrawRoundRect(rect, corner, corner, paint);
        }
    }

    /// <summary>
    /// A class, so that the dictionary runs on the code that the runtime has compiled ahead for every key of a reference type: one of a
    /// struct of ours would be compiled in the first frame that draws a box. It is only made when a box's look or size has changed.
    /// </summary>
    private sealed record Key(BoxStyle Style, float Radius, float Height, float Density)
    {
        public bool Is(BoxStyle style, float radius, float height, float density) =>
            Style.Equals(style) && Radius.Equals(radius) && Height.Equals(height) && Density.Equals(density);
    }
}
