using SkiaSharp;

namespace Velmoria.Desktop.Window;

/// <summary>The pixels of the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's present size.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();

    /// <summary>A surface beside the window's, of the given size, for drawing ahead; null where that gains nothing.</summary>
    SKSurface? Offscreen(SKSizeI pixels);
}
