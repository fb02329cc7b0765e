using System.Numerics;
using SkiaSharp;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Maths;

namespace Velmoria.Engine.Drawing;

/// <summary>Draws what the cameras see. This is where a host, and only a host, meets Skia.</summary>
public static class View
{
    private static readonly SKColor s_night = new(0x12, 0x0E, 0x35);

    /// <summary>
    /// Whether a frame waits for the art that it shows: true by default, so that every frame is drawn whole, as a picture of the
    /// screen needs. A window that draws many frames a second sets it false, so that no frame stalls on art: art that is not parsed
    /// yet, large bitmaps, and the small ones beyond a few milliseconds a frame, are then made on workers, and a graphic is drawn
    /// meanwhile from a bitmap of another size, or not at all, for the frame or two they take.
    /// </summary>
    public static bool WaitsForArt { get; set; } = true;

    /// <param name="view">The pixels of the canvas that are the game's screen.</param>
    public static void Draw(SKCanvas canvas, SKRectI view)
    {
        Picture.StartFrame();
        int saved = canvas.Save();
        canvas.ClipRect(view);
        canvas.Clear(s_night);
        try
        {
            DrawCameras(canvas, Matrix3x2.CreateTranslation(view.Left, view.Top));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        canvas.RestoreToCount(saved);
        BitmapStore.EndFrame();
    }

    /// <summary>
    /// What a window shows as it opens, before the game's first frame: the night that every frame starts from, with a box on it
    /// drawn as the frames draw theirs, night on night. A graphics driver that compiles its programs at their first use, as a
    /// software one does for some 20 ms, then does so while nothing moves yet, rather than in the first frame.
    /// </summary>
    public static void DrawOpening(SKCanvas canvas, SKRectI view)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(s_night);
        using SKImage image = SKImage.FromBitmap(bitmap);
        int saved = canvas.Save();
        canvas.ClipRect(view);
        canvas.Clear(s_night);
        canvas.Translate(view.Left + 0.5f, view.Top + 0.5f);
        canvas.Scale(1.5f);
        var lattice = new SKLattice { XDivs = [2, 6], YDivs = [2, 6], Bounds = new SKRectI(0, 0, 8, 8) };
        canvas.DrawImageLattice(image, lattice, SKRect.Create(16, 16), SKFilterMode.Linear, Painter.PaintFor(Color.White, additive: false));
        canvas.RestoreToCount(saved);
    }

    /// <summary>A sprite alone on a clear square.</summary>
    public static SKBitmap Portray(Sprite sprite, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Painter.DrawSprite(canvas, new Matrix3x2(1, 0, 0, -1, 0, side), sprite, new Rect(0, 0, side, side), Color.White, sliced: false);
        return bitmap;
    }

    private static void DrawCameras(SKCanvas canvas, Matrix3x2 viewToPixels)
    {
        List<Renderer> renderers = Renderer.BackToFront();
        Camera.Running.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (Camera camera in Camera.Running)
        {
            Matrix3x2 worldToPixels = camera.WorldToPixels * viewToPixels;
            for (int i = 0; i < renderers.Count && camera.CullingMask != 0; i++)
            {
                if (renderers[i] is { Visible: true, Color.A: > 0 } renderer && (camera.CullingMask & (1 << renderer.Node.Layer)) != 0)
                {
                    renderer.Draw(canvas, renderer.Node.WorldMatrix * worldToPixels);
                }
            }

            Painter.SetMatrix(canvas, worldToPixels);
            camera.Overlay?.Draw(canvas);
        }
    }
}
