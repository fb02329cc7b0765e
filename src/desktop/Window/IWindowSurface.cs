using SkiaSharp;

namespace Velmoria.Desktop.Window;

/// <summary>The pixels of the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame, at the window's present size.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
