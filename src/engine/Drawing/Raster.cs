using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>One bitmap of a <see cref="Picture"/>, at a size step of each axis.</summary>
internal sealed class Raster
{
    public Raster(Picture owner, SKImage image, SKRect area, float unit, int stepX, int stepY)
    {
        Owner = owner;
        Bitmap = BitmapStore.Add(image, () => owner.Forget(this));
        (Area, Unit, StepX, StepY) = (area, unit, stepX, stepY);
    }

    public Picture Owner { get; }

    public StoredBitmap Bitmap { get; }

    /// <summary>The part of the picture that the bitmap covers.</summary>
    public SKRect Area { get; }

    /// <summary>The screen's pixels per art unit when it was made.</summary>
    public float Unit { get; }

    public int StepX { get; }

    public int StepY { get; }
}
