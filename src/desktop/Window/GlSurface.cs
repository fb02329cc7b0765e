/*
 * Gives Skia the window's own framebuffer to draw in, so that a frame runs from Begin, through the
 * canvas it returns, to Present, which swaps it onto the screen. Request has to run before the
 * window is made, and TryCreate after it. The object owns the OpenGL context, Skia's context and
 * both surfaces, but not the window. Each surface is kept from frame to frame and remade when
 * another size is asked for.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmoria.Desktop.Window;

/// <summary>Lets Skia draw straight into the window's OpenGL context.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private SKSurface? _offscreen;
    private SKSizeI _offscreenSize;
    private SKCanvas? _canvas;
    private SKSizeI _size;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
    }

    /// <summary>To be called before the window is made.</summary>
    public static void Request() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForScreen)
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX answers for any name at all, and Skia would call the EGL functions that it is then given.
        GRGlInterface? functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            // Skia could not start on this context, so it is given back here; no object exists yet
            // whose Dispose would do it.
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForScreen ? 1 : 0);
        return new GlSurface(window, context, skia);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (_canvas is null || pixels != _size)
        {
            _surface?.Dispose();
            // Framebuffer 0 is the window's own. The stencil bits told to Skia are the number that
            // Request asked SDL for, so the two must change together.
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            // OpenGL counts rows from the bottom; with a top-left origin the picture would stand
            // on its head.
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (_canvas, _size) = (_surface.Canvas, pixels);
        }

        return _canvas;
    }

    public SKSurface? Offscreen(SKSizeI pixels)
    {
        if (_offscreen is null || pixels != _offscreenSize)
        {
            // A surface handed out earlier dies here, so a caller must not hold one across a
            // change of size.
            _offscreen?.Dispose();
            _offscreen = SKSurface.Create(_skia, budgeted: true, new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888));
            _offscreenSize = pixels;
        }

        return _offscreen;
    }

    public void Present()
    {
        // Skia queues its drawing, so it has to reach OpenGL before the swap, or the frame would
        // be shown without it.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // The order matters: surfaces go before the Skia context they were made on, and that frees
        // its OpenGL objects while their context still exists.
        _surface?.Dispose();
        _offscreen?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
