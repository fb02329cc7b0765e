using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Velmoria.Engine.Assets;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Drawing;
using Velmoria.Engine.Hosting;
using static SDL.SDL3;

namespace Velmoria.Desktop.Window;

/// <summary>The native window: portrait, resizable, and letterboxed to 9:16.</summary>
public sealed unsafe partial class GameWindow : IHost, IDisposable
{
    /// <summary>Begins the line of the log that gives the seconds from the start of the process to its first frame.</summary>
    public const string FirstFrameNote = "first frame after ";

    internal const string Title = "Velmoria";
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly SoundDevice _sound;
    private Letterbox _letterbox;
    private SKSizeI _pixels;

    /// <param name="size">Null fits the desktop.</param>
    /// <param name="waitsForScreen">False lets frames come as fast as they can, for measuring.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(SKSizeI? size, bool waitsForScreen = true)
    {
        SDL_SetAppMetadata(Title, (string?)null, (string?)null);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!OpenDisplay())
        {
            throw new StartException(DisplayProblem.Tell(SDL_GetError() ?? "", OperatingSystem.IsLinux(), Environment.GetEnvironmentVariable, LoadFault));
        }

        (int width, int height) = size is { } asked ? (asked.Width, asked.Height) : FitDesktop();
        GlSurface.Request();
        _window = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IWindowSurface? surface = _window is null ? null : GlSurface.TryCreate(_window, waitsForScreen);
        if (surface is null)
        {
            Log.Warning($"There is no OpenGL, so the game draws in software: {SDL_GetError()}");
            SDL_DestroyWindow(_window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, OperatingSystem.IsMacOS() ? "1" : "0");
            _window = SDL_CreateWindow(Title, width, height, Flags);
        }

        _surface = _window is null ? throw new StartException($"The window did not open: {SDL_GetError()}") : surface ?? new SoftwareSurface(_window);
        SDL_SetWindowMinimumSize(_window, 270, 480);
        _sound = new SoundDevice();
        Measure();
        Loop = new FrameLoop(this);

        // At once, rather than whatever the screen held there, while the game starts; the first swap, the slowest, and the first
        // programs of the graphics driver are then over before the first frame.
        Draw(View.DrawOpening);

        // A frame that waited for art as it first appears would stall; the art is drawn a frame or two later instead.
        View.WaitsForArt = false;
    }

    public FrameLoop Loop { get; }

    public bool IsClosing { get; private set; }

    /// <summary>Closes without asking the game first: no one may be there to read why it would stay open.</summary>
    public bool IsEnding { get; private set; }

    public string SystemLanguage { get; } = CultureInfo.CurrentUICulture.Name;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    internal SDL_Window* NativeWindow => _window;

    public void Quit() => IsClosing = true;

    /// <inheritdoc cref="IsEnding"/>
    public void End() => IsEnding = IsClosing = true;

    public bool OpenBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void SetIcon(Sprite sprite)
    {
        using SKBitmap bitmap = View.Portray(sprite, 128);
        SoftwareSurface.Lend(bitmap, (nint)_window, &Apply);

        static void Apply(SDL_Window* window, SDL_Surface* icon) => SDL_SetWindowIcon(window, icon);
    }

    /// <summary>Puts something on the screen while the rest is still starting.</summary>
    public void ShowFirstFrame()
    {
        Update(0);
        Draw(View.Draw);
        TimeSpan sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info(FormattableString.Invariant($"{FirstFrameNote}{sinceStart.TotalSeconds:F2}"));
    }

    /// <summary>Runs 60 frames a second, sleeping in between, until the window is closed.</summary>
    public void Run()
    {
        // SDL's ticks count from its start without a sign, so a clock set back before that start would make them leap by centuries.
        var pacer = new FramePacer(Stopwatch.GetTimestamp(), Stopwatch.Frequency);
        // A signal ends the game from another thread, and may come between this test and the reset of IsClosing below, which would
        // forget it: IsEnding is therefore tested on its own, and never reset.
        while (!IsEnding && !(IsClosing && Loop.TryClose()))
        {
            IsClosing = false;
            Update(pacer.Begin(Stopwatch.GetTimestamp()));
            if (!Loop.IsInBackground)
            {
                Draw(View.Draw);
            }

            WorkAhead(pacer.SinceBegin(Stopwatch.GetTimestamp()));
            SDL_DelayNS((ulong)(pacer.Wait(Stopwatch.GetTimestamp()).Ticks * 100));
        }
    }

    /// <summary>Takes the window's events and runs one frame of the game.</summary>
    public void Update(float seconds)
    {
        Measure();
        PollEvents();
        Loop.Update(seconds);
        FollowTextField();
    }

    /// <summary>Shows one frame, drawn into the view's pixels from their top left corner.</summary>
    public void Draw(Action<SKCanvas, SKRectI> draw)
    {
        SKCanvas canvas = _surface.Begin(_pixels);
        if (_letterbox.View.Size != _pixels)
        {
            canvas.Clear(SKColors.Black);
        }

        draw(canvas, _letterbox.View);
        _surface.Present();
    }

    /// <summary>Draws ahead in the spare part of a frame (<see cref="AssetWarmer.Work"/>), into a surface of the window's own.</summary>
    /// <param name="spent">What the frame has taken so far.</param>
    public void WorkAhead(TimeSpan spent)
    {
        AssetWarmer.Target = _surface.Offscreen(_letterbox.View.Size);
        AssetWarmer.Work(spent);
    }

    public void Dispose()
    {
        AssetWarmer.Target = null;
        Loop.Dispose();
        _sound.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Starts SDL's video on a screen that a player can see: none of SDL's stand-ins for one counts.</summary>
    internal static bool OpenDisplay() =>
        NativeErrorOutput.IntoLog("looking for a display", () => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");

    private static string? LoadFault(string library)
    {
        try
        {
            NativeLibrary.Free(NativeLibrary.Load(library));
            return null;
        }
        catch (DllNotFoundException exception)
        {
            return MissingLibrary.Blame(exception.Message);
        }
    }

    private static (int Width, int Height) FitDesktop()
    {
        SDL_Rect room;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)(room.h * 0.9f) / 16 * 16 : 960;
        return ((int)(height * Letterbox.Aspect), height);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _pixels = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        _letterbox = Letterbox.In(_pixels);
        Screen.Resize(_letterbox.View.Width, _letterbox.View.Height);
    }
}
