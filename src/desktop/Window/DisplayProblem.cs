namespace Velmoria.Desktop.Window;

/// <summary>Why no display could be opened, in one sentence: SDL's own reason, and on Linux the system's libraries that it lacks.</summary>
public static class DisplayProblem
{
    public const string NoneNamed = "Velmoria needs a display, and none was found.";

    // What SDL's Linux build opens for each kind of display and cannot do without; it takes the others, for cursors, input methods
    // and screens, where it finds them. SDL's own reason names none of them.
    private static readonly string[] s_x11 = ["libX11.so.6", "libXext.so.6"];
    private static readonly string[] s_wayland = ["libwayland-client.so.0", "libwayland-cursor.so.0", "libwayland-egl.so.1", "libxkbcommon.so.0"];

    /// <param name="reason">SDL's error.</param>
    /// <param name="environment">Looks up a variable of the environment.</param>
    /// <param name="canLoad">Whether a library of that name can be loaded.</param>
    public static string Tell(string reason, bool isLinux, Func<string, string?> environment, Func<string, bool> canLoad)
    {
        reason = reason.Trim().TrimEnd('.');
        if (!isLinux)
        {
            return reason.Length == 0 ? NoneNamed : $"{NoneNamed[..^1]}: {reason}.";
        }

        string? x11 = Named(environment("DISPLAY"));
        string? wayland = Named(environment("WAYLAND_DISPLAY"));
        if (x11 is null && wayland is null)
        {
            return NoneNamed;
        }

        string[] missing = [.. (x11 is null ? [] : s_x11).Concat(wayland is null ? [] : s_wayland).Where(library => !canLoad(library))];
        string display = string.Join(" or ", new[] { x11, wayland }.OfType<string>());
        string sentence = $"Velmoria cannot open the display {display}" + (reason.Length == 0 ? "" : $": {reason}");
        return missing switch
        {
            [] => sentence + ".",
            [.. var others, var last] => $"{sentence}; it needs {string.Join(", ", others)}{(others.Length == 0 ? "" : " and ")}{last}, which cannot be loaded.",
        };
    }

    private static string? Named(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
