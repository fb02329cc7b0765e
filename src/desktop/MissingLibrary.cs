using System.Text.RegularExpressions;

namespace Velmoria.Desktop;

/// <summary>
/// Tells a native library that the game ships, or one of the system's that it asks for, as the start's one sentence: the runtime's
/// own report is a stack and a dozen lines of the paths that it tried.
/// </summary>
public static partial class MissingLibrary
{
    /// <returns>Null for a fault that is not a library that cannot be loaded.</returns>
    public static string? Tell(Exception exception)
    {
        for (Exception? cause = exception; cause is not null; cause = cause.InnerException)
        {
            if (cause is DllNotFoundException)
            {
                return $"Velmoria cannot start: it needs {Name(cause.Message)}, which cannot be loaded.";
            }
        }

        return null;
    }

    /// <summary>
    /// A library that the system lacks is named by the loader alone on its line, as the reason why the library that asked for it failed
    /// to load where it was found; without such a line, the library that was looked for is the one missing.
    /// </summary>
    private static string Name(string report)
    {
        foreach (Match line in LoaderLine().Matches(report))
        {
            string library = line.Groups["library"].Value;
            if (!library.Contains('/', StringComparison.Ordinal) && !library.Contains('\\', StringComparison.Ordinal))
            {
                return library;
            }
        }

        return Sought().Match(report) is { Success: true } sought ? sought.Groups["library"].Value : "a library";
    }

    [GeneratedRegex(@"^(?<library>[^\r\n:]+): cannot open shared object file", RegexOptions.Multiline)]
    private static partial Regex LoaderLine();

    [GeneratedRegex(@"(?:library|DLL) '(?<library>[^']+)'")]
    private static partial Regex Sought();
}
