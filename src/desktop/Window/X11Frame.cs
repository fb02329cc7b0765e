using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static SDL.SDL3;

namespace Velmoria.Desktop.Window;

/// <summary>Whether a window manager has put the game's X11 window in a frame of its own, as most do, or left it on the root.</summary>
internal static unsafe partial class X11Frame
{
    private const string Library = "libX11.so.6";

    /// <summary>Call it only where SDL's video driver is X11.</summary>
    [SupportedOSPlatform("linux")]
    public static bool IsFramed(SDL.SDL_Window* window)
    {
        SDL.SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display;
        long handle;
        fixed (byte* displayName = SDL_PROP_WINDOW_X11_DISPLAY_POINTER, windowName = SDL_PROP_WINDOW_X11_WINDOW_NUMBER)
        {
            display = SDL_GetPointerProperty(properties, displayName, 0);
            handle = SDL_GetNumberProperty(properties, windowName, 0);
        }

        if (display == 0 || handle == 0 || XQueryTree(display, (nuint)handle, out nuint root, out nuint parent, out nint children, out _) == 0)
        {
            return true;
        }

        if (children != 0)
        {
            _ = XFree(children);
        }

        return parent != root;
    }

    [SupportedOSPlatform("linux")]
    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [SupportedOSPlatform("linux")]
    [LibraryImport(Library)]
    private static partial int XFree(nint data);
}
