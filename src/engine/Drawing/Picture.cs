using System.Numerics;
using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>Vector art (y down) that is drawn as a cached bitmap. Nothing is parsed or rasterised until it is needed.</summary>
internal sealed class Picture
{
    // Bitmaps are made in steps of half an octave, so that art which grows or shrinks needs only a few of them.
    private const float StepsPerOctave = 2;
    private const float StretchTolerance = 0.25f;
    private const int SmallestStep = -5;
    private const int LargestSide = 4096;
    private const float Margin = 3;

    private readonly Func<SKPicture> _record;
    private readonly bool _isFramed;
    private readonly List<Raster> _rasters = [];
    private SKPicture? _vectors;
    private SKRect? _bounds;

    /// <param name="record">Makes the art.</param>
    /// <param name="frame">The part of it to show; all of it when null.</param>
    public Picture(Func<SKPicture> record, SKRect? frame = null)
    {
        _record = record;
        _bounds = frame;
        _isFramed = frame is not null;
    }

    public SKPicture Vectors => _vectors ??= _record();

    /// <summary>The bitmaps made so far, at their size steps.</summary>
    public IReadOnlyList<Raster> Rasters => _rasters;

    // The clear margin keeps the edge of turning art smooth.
    public SKRect Bounds => _bounds ??= Vectors.CullRect.IsEmpty ? SKRect.Empty : SKRect.Inflate(Vectors.CullRect, Margin, Margin);

    /// <summary>Does the parsing now, ahead of the first draw.</summary>
    public void Prepare() => _ = Vectors;

    /// <summary>Records drawing into a picture whose cull rectangle fits what was drawn.</summary>
    public static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SvgSource.Reach, useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>The bitmap to draw under <paramref name="toPixels"/>; null when nothing would be seen.</summary>
    public Raster? RasterFor(in Matrix3x2 toPixels)
    {
        float scaleX = new Vector2(toPixels.M11, toPixels.M12).Length();
        float scaleY = new Vector2(toPixels.M21, toPixels.M22).Length();
        if (!(scaleX * scaleY > 0) || Bounds.IsEmpty)
        {
            return null;
        }

        float unit = Screen.PixelsPerArtUnit;
        int stepX = StepFor(scaleX / unit);
        int stepY = StepFor(scaleY / unit);
        Raster? best = null;
        int leastExcess = int.MaxValue;
        foreach (Raster raster in _rasters)
        {
            int excessX = raster.StepX - stepX;
            int excessY = raster.StepY - stepY;
            if (raster.Unit == unit && (excessX is 0 or 1) && (excessY is 0 or 1) && excessX + excessY < leastExcess)
            {
                best = raster;
                leastExcess = excessX + excessY;
            }
        }

        best ??= Rasterise(unit, stepX, stepY);
        BitmapStore.Touch(best.Bitmap);
        return best;
    }

    public void Forget(Raster raster) => _rasters.Remove(raster);

    private static int StepFor(float scale) =>
        Math.Max(SmallestStep, (int)MathF.Ceiling((MathF.Log2(scale) * StepsPerOctave) - StretchTolerance));

    private static float DensityAt(float unit, int step, float length) => Math.Min(unit * MathF.Pow(2, step / StepsPerOctave), LargestSide / length);

    private Raster Rasterise(float unit, int stepX, int stepY)
    {
        (float densityX, float densityY) = (DensityAt(unit, stepX, Bounds.Width), DensityAt(unit, stepY, Bounds.Height));

        // Loose art is padded out to whole pixels from its origin, so that a map at rest lands on the screen pixel for pixel.
        SKRect area = _isFramed ? Bounds : new SKRect(
            MathF.Floor(Bounds.Left * densityX) / densityX,
            MathF.Floor(Bounds.Top * densityY) / densityY,
            MathF.Ceiling(Bounds.Right * densityX) / densityX,
            MathF.Ceiling(Bounds.Bottom * densityY) / densityY);
        var info = new SKImageInfo(Math.Max((int)MathF.Round(area.Width * densityX), 2), Math.Max((int)MathF.Round(area.Height * densityY), 2));
        using SKSurface surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / area.Width, info.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(Vectors);
        var raster = new Raster(this, surface.Snapshot(), area, unit, stepX, stepY);
        _rasters.Add(raster);
        return raster;
    }
}
