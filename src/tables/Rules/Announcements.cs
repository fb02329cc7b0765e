using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoria.Tables.Rules;

/// <summary>
/// What the chat tells the room of a player's Legend guardians. The game writes each announcement as a tag and values, every reader's
/// game words it in their language, and the server passes it on only for an event that it recorded, so all three read it from here.
/// </summary>
public static partial class Announcements
{
    /// <summary>The levels of a Legend guardian that the game announces once they are reached.</summary>
    public static readonly IReadOnlyList<int> Levels = [5, 10, 15, 20];

    // The largest number that a reader takes.
    private const int LargestNumber = 999_999_999;

    private static readonly (EAnnouncement Kind, string Tag)[] Tags =
        [(EAnnouncement.GainStage, "#CharGainStage,"), (EAnnouncement.Gain, "#CharGain,"), (EAnnouncement.LevelUp, "#CharLevelUp,")];

    public static string Gain(string player, int nameKey) => Write(EAnnouncement.Gain, player, nameKey);

    public static string GainStage(string player, int stage, int nameKey) => Write(EAnnouncement.GainStage, player, stage, nameKey);

    public static string LevelUp(string player, int nameKey, int level) => Write(EAnnouncement.LevelUp, player, nameKey, level);

    /// <summary>The length of the longest announcement that the game writes of the player, numbers as large as a reader takes.</summary>
    public static int LongestOf(string player) => Math.Max(
        Gain(player, LargestNumber).Length,
        Math.Max(GainStage(player, LargestNumber, LargestNumber).Length, LevelUp(player, LargestNumber, LargestNumber).Length));

    /// <summary>
    /// The kind of announcement that the line is written as, and its values after the tag, or nothing for any other line. A typed line
    /// begins with its sender's rank, never with a tag, so no player can type one.
    /// </summary>
    public static (EAnnouncement Kind, string Values)? Tagged(string line) =>
        Array.FindIndex(Tags, tag => line.StartsWith(tag.Tag, StringComparison.Ordinal)) is var i and >= 0
            ? (Tags[i].Kind, line[Tags[i].Tag.Length..])
            : null;

    /// <summary>The announcement exactly as the game writes it, or nothing.</summary>
    public static Announcement? Read(string line)
    {
        if (Tagged(line) is not var (kind, values) || Values().Match(values) is not { Success: true } match)
        {
            return null;
        }

        var numbers = match.Groups["number"].Captures.Select(capture => int.Parse(capture.Value, CultureInfo.InvariantCulture)).ToArray();
        return (kind, numbers.Length) switch
        {
            (EAnnouncement.Gain, 1) => new Announcement(kind, match.Groups["name"].Value, numbers[0], 0),
            (EAnnouncement.GainStage, 2) => new Announcement(kind, match.Groups["name"].Value, numbers[1], numbers[0]),
            (EAnnouncement.LevelUp, 2) => new Announcement(kind, match.Groups["name"].Value, numbers[0], numbers[1]),
            _ => null,
        };
    }

    private static string Write(EAnnouncement kind, string player, params int[] numbers) =>
        Array.Find(Tags, tag => tag.Kind == kind).Tag + string.Join(',', [player, .. numbers.Select(n => n.ToString(CultureInfo.InvariantCulture))]);

    // Numbers as the game writes them: in decimal, without leading zeros, and small enough for an int.
    [GeneratedRegex(@"^(?<name>[^,]+)(,(?<number>[1-9][0-9]{0,8}))+\z")]
    private static partial Regex Values();
}
