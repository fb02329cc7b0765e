using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>One bitmap of a <see cref="Picture"/>, at a size step of each axis.</summary>
internal sealed class Raster(Picture owner, SKImage image, SKRect area, float unit, int stepX, int stepY)
{
    public Picture Owner { get; } = owner;

    public SKImage Image { get; } = image;

    /// <summary>The part of the picture that the bitmap covers.</summary>
    public SKRect Area { get; } = area;

    /// <summary>The screen's pixels per art unit when it was made.</summary>
    public float Unit { get; } = unit;

    public int StepX { get; } = stepX;

    public int StepY { get; } = stepY;

    public int Bytes { get; } = image.Info.BytesSize;

    public long LastDrawn { get; set; }
}
