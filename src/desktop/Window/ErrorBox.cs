using System.Text;
using static SDL.SDL3;

namespace Velmoria.Desktop.Window;

/// <summary>SDL's error box: over the window once it has opened, on its own before that.</summary>
public sealed unsafe class ErrorBox(GameWindow? over) : IErrorBox
{
    /// <summary>Fits the narrowest window, at the size of the box's font.</summary>
    public const int LineLength = 48;

    public bool HasDisplay => over is not null || (MayHaveDisplay(Environment.GetEnvironmentVariable) && CanOpenDisplay());

    /// <summary>
    /// Whether a display may be there to ask SDL for. On Linux, a desktop's session names its display; without one, SDL's search
    /// only adds the lines of the libraries it tries after the sentence.
    /// </summary>
    public static bool MayHaveDisplay(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>Where SDL itself is the library that cannot be loaded, there is no box to show it in: standard error holds the sentence.</summary>
    private static bool CanOpenDisplay()
    {
        try
        {
            return GameWindow.OpenDisplay();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The process ends once it is dismissed, and takes SDL down with it.
    public void Show(string sentence) => SDL_ShowSimpleMessageBox(
        SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
        GameWindow.Title,
        Wrap(sentence),
        over is not null && IsPlacedOverItsWindow(SDL_GetCurrentVideoDriver(), IsFramed) ? over.NativeWindow : null);

    /// <summary>
    /// Whether SDL sets a box over the window that it is given, rather than beside it. On X11 it adds the window's place on the screen
    /// to its place in its parent; the two are the same for a window that no window manager has framed, which so sends the box off
    /// to the right and down. Without that window, the box is set in the middle of the screen, where SDL opened the game's window
    /// and where, with no window manager, it stays.
    /// </summary>
    public static bool IsPlacedOverItsWindow(string? videoDriver, Func<bool> isFramed) => videoDriver != "x11" || isFramed();

    private bool IsFramed() => !OperatingSystem.IsLinux() || X11Frame.IsFramed(over!.NativeWindow);

    /// <summary>Breaks the sentence between words, as some systems' boxes set out each line as it stands, however wide.</summary>
    public static string Wrap(string sentence)
    {
        var text = new StringBuilder(sentence.Length);
        int lineStart = 0;
        foreach (string word in sentence.Split(' '))
        {
            if (text.Length > lineStart && text.Length - lineStart + 1 + word.Length > LineLength)
            {
                text.Append('\n');
                lineStart = text.Length;
            }
            else if (text.Length > lineStart)
            {
                text.Append(' ');
            }

            text.Append(word);
        }

        return text.ToString();
    }
}
