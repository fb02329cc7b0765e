using System.Globalization;

namespace Velmoria.Tables.Rules;

/// <summary>
/// How a place on a ranking is written, and the tag in front of a chat line that shows the sender's stage rank. The game writes the
/// tag and the server checks that it is the sender's own, so both take it from here.
/// </summary>
public static class RankTags
{
    /// <summary>The text of a place, with the place as its argument; English has words of its own for the first three.</summary>
    public const int PlaceText = 9000438;

    /// <summary>What a chat line shows in place of a tag while its sender has no rank to show.</summary>
    public const int NewcomerText = 9000437;

    /// <summary>The last cleared stage from which a chat line shows its sender's rank.</summary>
    public const int FirstTaggedStage = 3;

    /// <summary>What stands between the sender's name and what they typed.</summary>
    public const string NameEnd = ": ";

    /// <summary>Whether a line shows its sender's rank, or the newcomer's text in its place.</summary>
    public static bool IsShown(int lastClearedStage, int rank) => lastClearedStage >= FirstTaggedStage && rank >= 1;

    /// <summary>A typed line as the game sends it: the tag, the sender's name and what they typed.</summary>
    public static string Line(string tag, string name, string typed) => tag + name + NameEnd + typed;

    /// <param name="placeText">The language's <see cref="PlaceText"/>, asked for only when it is needed.</param>
    public static string Place(ELanguageType language, int rank, Func<string> placeText) => (language, rank) switch
    {
        (ELanguageType.English, 1) => "1st",
        (ELanguageType.English, 2) => "2nd",
        (ELanguageType.English, 3) => "3rd",
        _ => string.Format(CultureInfo.InvariantCulture, placeText(), rank),
    };

    /// <summary>The tag for a rank of 1 or more, written as <paramref name="place"/> and coloured in the top ten.</summary>
    public static string Tag(int rank, string place)
    {
        string tag = $"[{place}]";
        string? color = rank switch { 1 => "F20102", <= 5 => "A701DC", <= 10 => "DDAC01", _ => null };
        return color is null ? tag : $"<color=#{color}>{tag}</color>";
    }
}
