using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.UI;

/// <summary>A sprite in a rectangle; nine-sliced if the sprite has a slice. Without a sprite it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether a plain sprite keeps its shape, as large as fits and centred, instead of being stretched.</summary>
    public bool KeepAspect { get; set; } = true;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            (RectNode.Width, RectNode.Height) = (Sprite.Size.X, Sprite.Size.Y);
        }
    }

    internal override void Draw(SKCanvas canvas, Rect rect, Color color)
    {
        if (Sprite is null || canvas.QuickReject(ToSkia(rect)))
        {
            return;
        }

        if (KeepAspect && Sprite.Slice.IsEmpty)
        {
            Vector2 size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - (size / 2), size);
        }

        Painter.DrawSprite(canvas, Sprite, rect, color);
    }
}
