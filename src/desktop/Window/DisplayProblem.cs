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
    /// <param name="loadFault">
    /// Null for a library of that name that can be loaded; else what keeps it from loading, as <see cref="MissingLibrary.Blame"/> says.
    /// </param>
    public static string Tell(string reason, bool isLinux, Func<string, string?> environment, Func<string, string?> loadFault)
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

        (string Library, string Fault)[] faults = [.. (x11 is null ? [] : s_x11).Concat(wayland is null ? [] : s_wayland)
            .Select(library => (library, loadFault(library))).Where(pair => pair.Item2 is not null)!];

        // One that the system lacks is named alone; a damaged file is named as the loader opened it, once for all that need it.
        string[] missing = [.. faults.Where(pair => pair.Fault == MissingLibrary.Unloadable(pair.Library)).Select(pair => pair.Library)];
        string[] needs = [
            .. missing.Length == 0 ? Array.Empty<string>() : [MissingLibrary.Unloadable(Enumerate(missing))],
            .. faults.Select(pair => pair.Fault).Where(fault => !missing.Any(library => fault == MissingLibrary.Unloadable(library))).Distinct(),
        ];
        string display = string.Join(" or ", new[] { x11, wayland }.OfType<string>());
        string sentence = $"Velmoria cannot open the display {display}" + (reason.Length == 0 ? "" : $": {reason}");
        return needs.Length == 0 ? sentence + "." : $"{sentence}; it needs {Enumerate(needs)}.";
    }

    private static string Enumerate(string[] items) => items switch
    {
        [.. var others, var last] => $"{string.Join(", ", others)}{(others.Length == 0 ? "" : " and ")}{last}",
        [] => "",
    };

    private static string? Named(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
