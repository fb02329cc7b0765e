/*
 * Shrinks the cull rectangle of a recorded picture to what the art really paints. Fit returns art
 * that is already below half the reach both ways; the rest it draws once into a small alpha-only
 * bitmap, takes the box around the pixels that are not zero, and records the art again under that
 * box.
 */
using SkiaSharp;

namespace Velmoria.Engine.Drawing;

/// <summary>Finds the extent of art whose filters or masks make Skia assume that it covers everything.</summary>
internal static class TightBounds
{
    private const int ProbeSide = 1024;

    public static SKPicture Fit(SKPicture art)
    {
        SKRect reach = SvgSource.Reach;
        if (art.CullRect.Width < reach.Width / 2 && art.CullRect.Height < reach.Height / 2)
        {
            return art;
        }

        float cell = reach.Width / ProbeSide;
        using var probe = new SKBitmap(ProbeSide, ProbeSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(probe))
        {
            canvas.Clear();
            canvas.Scale(1 / cell);
            canvas.Translate(-reach.Left, -reach.Top);
            canvas.DrawPicture(art);
        }

        SKRect covered = SKRect.Empty;
        for (int y = 0; y < ProbeSide; y++)
        {
            ReadOnlySpan<byte> row = probe.GetPixelSpan().Slice(y * probe.RowBytes, ProbeSide);
            int first = row.IndexOfAnyExcept((byte)0);
            if (first >= 0)
            {
                // One cell of margin on each side allows for edges too fine for the probe: a lone
                // pixel at column 10, row 5 gives 9 to 12 by 4 to 7.
                var line = new SKRect(first - 1, y - 1, row.LastIndexOfAnyExcept((byte)0) + 2, y + 2);
                covered = covered.IsEmpty ? line : SKRect.Union(covered, line);
            }
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(
            reach.Left + (covered.Left * cell), reach.Top + (covered.Top * cell), covered.Width * cell, covered.Height * cell)).DrawPicture(art);
        return recorder.EndRecording();
    }
}
