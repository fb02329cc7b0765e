/*
 * Turns texts into numbers, flags and dates, objects into dictionaries of texts, and long
 * sentences into several lines, reading numbers and dates in the invariant culture whatever the
 * machine's locale.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelk;

public static partial class ScriptExtensions
{
    /// <summary>
    /// Null, malformed or out-of-range text gives 0, so a caller cannot tell it from a real 0.
    /// </summary>
    public static int AsInt(this string? t) => int.TryParse(t, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static long AsInt64(this string? t) => long.TryParse(t, CultureInfo.InvariantCulture, out long value) ? value : 0;

    public static float AsFloat(this string? t) => float.TryParse(t, CultureInfo.InvariantCulture, out float value) ? value : 0;

    public static bool AsBoolean(this string? t) => bool.TryParse(t, out bool value) && value;

    /// <exception cref="FormatException">Unlike the other readers, this one has no fallback for a bad text.</exception>
    public static DateTime AsDateTime(this string? t) => Convert.ToDateTime(t, CultureInfo.InvariantCulture);

    public static Dictionary<string, object?> AsDictionary(this object obj) =>
        obj.GetType().GetProperties().ToDictionary(property => property.Name, object? (property) => property.GetValue(obj)?.ToString());

    /// <summary>Breaks a sentence into lines of about <paramref name="max"/> letters; spaces and tags do not count.</summary>
    public static string ToSentence(this string statement, int max)
    {
        if (max >= statement.Length)
        {
            return statement;
        }

        var lines = new StringBuilder();
        int count = 0;
        foreach (string word in statement.Split(' '))
        {
            count += RichTextTag().Replace(word, "").Length;
            if (count >= max)
            {
                // With max 5, "aaa bbb ccc" counts 3, then 6: the break goes before bbb, the count
                // restarts at 0, and ccc only brings it to 3.
                lines.Append('\n');
                count = 0;
            }

            lines.Append(word).Append(' ');
        }

        return lines.ToString();
    }

    /// <summary>
    /// Lazy, so "&lt;b&gt;Hi&lt;/b&gt;" loses two tags and keeps Hi; a greedy match would swallow
    /// the whole word.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex RichTextTag();
}
