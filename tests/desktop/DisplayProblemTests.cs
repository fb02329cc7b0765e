/*
 * Checks the sentence that DisplayProblem.Tell builds when no display opens. Each case supplies
 * the environment variables and the outcome of loading a library through lambdas, so it does not
 * depend on the machine's own.
 */
using Velmoria.Desktop.Window;

namespace Velmoria.Desktop.Tests;

public sealed class DisplayProblemTests
{
    private const string Reason = "No available video device";

    /// <summary>
    /// An empty DISPLAY counts as unnamed, so the fourth case tells of wayland-0 and leaves out
    /// libX11.so.6, which is missing too but serves the other display.
    /// </summary>
    [Theory]
    [InlineData(true, null, null, "", DisplayProblem.NoneNamed)]
    [InlineData(true, ":0", null, "", "Velmoria cannot open the display :0: No available video device.")]
    [InlineData(true, ":0", null, "libX11.so.6 libXext.so.6",
        "Velmoria cannot open the display :0: No available video device; it needs libX11.so.6 and libXext.so.6, which cannot be loaded.")]
    [InlineData(true, "", "wayland-0", "libX11.so.6 libxkbcommon.so.0",
        "Velmoria cannot open the display wayland-0: No available video device; it needs libxkbcommon.so.0, which cannot be loaded.")]
    [InlineData(false, null, null, "", "Velmoria needs a display, and none was found: No available video device.")]
    [InlineData(true, ":0", null, "libX11.so.6 libXext.so.6",
        "Velmoria cannot open the display :0: No available video device; it needs /lib/x86_64-linux-gnu/libX11.so.6, which cannot be loaded: file too short.",
        "/lib/x86_64-linux-gnu/libX11.so.6, which cannot be loaded: file too short")]
    public void The_sentence_gives_SDL_s_reason_and_the_libraries_that_the_named_display_lacks(
        bool isLinux, string? x11, string? wayland, string missing, string told, string? damaged = null)
    {
        string[] absent = missing.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Null means that the library loads. In the last case both absent libraries return the
        // same damaged text, and the sentence must hold it once.
        string sentence = DisplayProblem.Tell(
            Reason + ".",
            isLinux,
            name => name switch { "DISPLAY" => x11, "WAYLAND_DISPLAY" => wayland, _ => null },
            library => !absent.Contains(library) ? null : damaged ?? $"{library}, which cannot be loaded");
        Assert.Equal(told, sentence);
    }
}
