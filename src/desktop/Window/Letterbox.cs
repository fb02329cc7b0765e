using System.Numerics;
using SkiaSharp;

namespace Velmoria.Desktop.Window;

/// <summary>The largest 9:16 rectangle in the middle of the window, in pixels.</summary>
internal readonly record struct Letterbox(SKRectI View)
{
    public const float Aspect = 9f / 16;

    public static Letterbox In(SKSizeI window)
    {
        int height = Math.Min(window.Height, (int)MathF.Round(window.Width / Aspect));
        int width = Math.Min(window.Width, (int)MathF.Round(height * Aspect));
        return new Letterbox(SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height));
    }

    /// <summary>From the window's pixels, y down, to the game's, y up.</summary>
    public Vector2 ToGame(Vector2 point) => new(point.X - View.Left, View.Bottom - point.Y);

    public Vector2 ToWindow(Vector2 point) => new(point.X + View.Left, View.Bottom - point.Y);
}
