using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Drawing;

/// <summary>A sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    /// <summary>In world units; the sprite's own until it is set. A nine-slice sprite keeps its corners.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite?.Size ?? Vector2.Zero) / Screen.ArtUnitsPerWorldUnit;
        set => _size = value;
    }

    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float Fill { get; set; } = 1;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels)
    {
        if (Sprite is null || Fill <= 0)
        {
            return;
        }

        Vector2 size = Size * Screen.ArtUnitsPerWorldUnit;
        var rect = new Rect(-size * Sprite.Pivot, size);
        Matrix3x2 artToPixels = Matrix3x2.CreateScale(1 / Screen.ArtUnitsPerWorldUnit) * toPixels;
        int saved = canvas.SaveCount;
        if (Fill < 1)
        {
            canvas.Save();
            Painter.SetMatrix(canvas, artToPixels);
            canvas.ClipRect(SKRect.Create(rect.X, rect.Y, rect.Width * Fill, rect.Height));
        }

        Painter.DrawSprite(canvas, artToPixels, Sprite, rect, Color, sliced: true);
        canvas.RestoreToCount(saved);
    }
}
