using Velmoria.Desktop.Window;

namespace Velmoria.Desktop.Tests;

public sealed class ErrorBoxTests
{
    [Theory]
    [InlineData("Velmoria needs a display, and none was found.", 1)]
    [InlineData("The database /home/someone/.local/share/Velmoria/server/game.db was written by a newer version of the server "
        + "(layout 9; this one knows 8). It has been left untouched.", 5)]
    [InlineData("Velmoria cannot write to its data folder /media/someone/a-very-long-name-of-a-removable-disk/games/Velmoria: "
        + "Read-only file system", 3)]
    public void A_sentence_is_broken_between_words_to_fit_the_box(string sentence, int lines)
    {
        string[] wrapped = ErrorBox.Wrap(sentence).Split('\n');
        Assert.Equal(sentence, string.Join(' ', wrapped));
        Assert.Equal(lines, wrapped.Length);

        // Only a word that is longer than a line by itself, such as a path, goes past it.
        Assert.All(wrapped, line => Assert.True(line.Length <= ErrorBox.LineLength || !line.Contains(' ', StringComparison.Ordinal), line));
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void On_Linux_only_a_session_that_names_its_display_is_asked_for_one(string? x11, string? wayland, bool asks)
    {
        // Other systems are always asked.
        Assert.Equal(asks || !OperatingSystem.IsLinux(), ErrorBox.MayHaveDisplay(name => name switch { "DISPLAY" => x11, "WAYLAND_DISPLAY" => wayland, _ => "x" }));
    }

    /// <summary>X11 without a window manager is the one place where SDL would set the box off the window that it was given.</summary>
    [Theory]
    [InlineData("x11", true, true)]
    [InlineData("x11", false, false)]
    [InlineData("wayland", false, true)]
    [InlineData("windows", false, true)]
    public void The_box_is_given_the_window_only_where_SDL_sets_it_over_that_window(string driver, bool isFramed, bool isGiven)
    {
        Assert.Equal(isGiven, ErrorBox.IsPlacedOverItsWindow(driver, () => isFramed));
    }
}
