namespace Velmoria.Desktop;

/// <summary>
/// Tells why the game cannot start. A game started from a file manager or a menu has no terminal to read, and its window would only
/// flash: with a display, the sentence is also shown in a box, and the game ends once the player has dismissed it.
/// </summary>
public static class StartFailure
{
    public const int ExitCode = 1;

    /// <returns>What the process ends with.</returns>
    public static int Report(string sentence, TextWriter errors, IErrorBox box)
    {
        // First, so that the line is there whatever becomes of the box.
        errors.WriteLine(sentence);
        errors.Flush();
        if (box.HasDisplay)
        {
            box.Show(sentence);
        }

        return ExitCode;
    }
}
