using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Rigs;

/// <summary>A picture and where it lies in the space that it is drawn in.</summary>
internal sealed record Stamp(Picture Picture, Matrix3x2 Place)
{
    /// <summary>A sprite of that size about a point.</summary>
    public static Stamp Of(Sprite sprite, Vector2 size, Vector2 centre)
    {
        SKRect bounds = sprite.Picture.Bounds;
        return new Stamp(
            sprite.Picture,
            Matrix3x2.CreateTranslation(-bounds.MidX, -bounds.MidY)
                * Matrix3x2.CreateScale(size.X / bounds.Width, size.Y / bounds.Height)
                * Matrix3x2.CreateTranslation(centre));
    }

    /// <param name="isTracing">Keeps the art as vectors, for a canvas that is being recorded.</param>
    public void Draw(SKCanvas canvas, in Matrix3x2 toPixels, Color color, bool isAdditive, bool isTracing)
    {
        if (isTracing)
        {
            Painter.Trace(canvas, Place * toPixels, Picture, color, isAdditive);
        }
        else
        {
            Painter.Draw(canvas, Place * toPixels, Picture, color, isAdditive);
        }
    }
}
