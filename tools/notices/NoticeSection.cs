namespace Velmoria.Notices;

/// <summary>
/// Finds one work's part of a notice file that gives each work a section of its own, headed and closed by rules of '#':
/// "# NAME" (and perhaps "# ADDRESS") between two rules, the text, then "# END: NAME" between two rules.
/// </summary>
public static class NoticeSection
{
    /// <summary>The text of the section named <paramref name="name"/>, without its rules and headings, or null where there is none.</summary>
    public static string? Find(string notice, string name)
    {
        string[] lines = notice.ReplaceLineEndings("\n").Split('\n');
        int heading = Array.FindIndex(lines, line => line.TrimEnd() == $"# {name}");
        int end = Array.FindIndex(lines, line => line.TrimEnd() == $"# END: {name}");
        if (heading < 1 || end < heading || !IsRule(lines[heading - 1]) || !IsRule(lines[end - 1]))
        {
            return null;
        }

        int start = heading + 1;
        while (start < end && !IsRule(lines[start]))
        {
            start++;
        }

        string text = string.Join('\n', lines[(start + 1)..(end - 1)]).Trim('\n');
        return text.Trim().Length > 0 ? text : null;
    }

    private static bool IsRule(string line) => line.Length >= 8 && line.TrimEnd().All(character => character == '#');
}
