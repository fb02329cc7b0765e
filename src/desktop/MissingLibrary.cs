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
                return $"Velmoria cannot start: it needs {Blame(cause.Message)}.";
            }
        }

        return null;
    }

    /// <summary>
    /// The loader's lines, one for each place that the runtime tried, follow the report's first line. A file that was found and
    /// could not be loaded (damaged, made for another machine, not this user's to read, or asking for a newer system) is named as
    /// the loader opened it, with the loader's reason, as that names the package to mend. A library that the system lacks is named
    /// alone on its line, as the reason why the library that asked for it failed to load where it was found. Without either, the
    /// library that was looked for is the one missing.
    /// </summary>
    internal static string Blame(string report)
    {
        string sought = Sought().Match(report) is { Success: true } match ? match.Groups["library"].Value : "a library";
        int firstLineEnd = report.IndexOf('\n', StringComparison.Ordinal);
        string[] lines = firstLineEnd < 0 ? [] : report[(firstLineEnd + 1)..].Split('\n', StringSplitOptions.TrimEntries);
        foreach (string line in lines)
        {
            if (line.Length > 0 && !NotFoundLine().IsMatch(line) && LoaderLine().Match(line) is { Success: true } failed)
            {
                return $"{failed.Groups["library"].Value}, which cannot be loaded: {failed.Groups["reason"].Value}";
            }
        }

        foreach (string line in lines)
        {
            if (NotFoundLine().Match(line) is { Success: true } notFound && notFound.Groups["library"].Value is var library
                && library.IndexOfAny(['/', '\\']) < 0 && !library.Contains(sought, StringComparison.Ordinal))
            {
                return Unloadable(library);
            }
        }

        return Unloadable(sought);
    }

    /// <summary>How a library that the system lacks is named in the sentence.</summary>
    internal static string Unloadable(string library) => $"{library}, which cannot be loaded";

    [GeneratedRegex(@"^(?<library>.+): cannot open shared object file: No such file or directory$")]
    private static partial Regex NotFoundLine();

    [GeneratedRegex(@"^(?<library>.+?): (?<reason>.+)$")]
    private static partial Regex LoaderLine();

    [GeneratedRegex(@"(?:library|DLL) '(?<library>[^']+)'")]
    private static partial Regex Sought();
}
