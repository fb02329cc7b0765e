/*
 * Keeps one bitmap of the window's size, whose canvas Begin hands out, and copies it in Present to
 * the surface that SDL holds for the window. Begin must have run before Present, which takes the
 * bitmap for granted. Lend wraps the bitmap's own pixels rather than a copy, so the callback must
 * not keep the SDL surface it gets.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmoria.Desktop.Window;

/// <summary>Draws into a bitmap and copies it to the window, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    /// <summary>Shows a bitmap to SDL, for as long as <paramref name="use"/> runs.</summary>
    public static void Lend(SKBitmap bitmap, nint window, delegate*<SDL_Window*, SDL_Surface*, void> use)
    {
        // SDL names the channels from the highest bits down, so on a little-endian machine this is
        // the byte order of Skia's Bgra8888.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        use((SDL_Window*)window, surface);
        SDL_DestroySurface(surface);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_canvas is null || _bitmap?.Info.Size != pixels)
        {
            Dispose();
            _bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
        }

        return _canvas;
    }

    public void Present() => Lend(_bitmap!, (nint)window, &Copy);

    public SKSurface? Offscreen(SKSizeI pixels) => null;

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }

    private static void Copy(SDL_Window* window, SDL_Surface* frame)
    {
        // SDL blends a surface that has alpha unless told otherwise, and the last frame would show
        // through clear pixels.
        SDL_SetSurfaceBlendMode(frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }
}
