using System.Globalization;
using System.Text.RegularExpressions;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Chat;

/// <summary>
/// The lines in which a client tells the room that its player gained a Legend guardian or raised one. Every client words them for its
/// reader, so the server passes on only what its own records make true of the sender.
/// </summary>
internal sealed partial class ChatAnnouncements(TableSet tables)
{
    // The game names the guardian by the text key of its name.
    private readonly ILookup<int, int> _legendsByName =
        tables.Characters.Where(row => row._grade == EGradeType.Legend).ToLookup(row => row._name, row => row._key);

    /// <summary>Whether the line is written as an announcement at all, which any other rule then leaves to this one.</summary>
    public static bool IsAnnouncement(string line) => Tagged().IsMatch(line);

    public bool IsTrueOf(string line, ChatSender sender)
    {
        if (Line().Match(line) is not { Success: true } match || match.Groups["name"].Value != sender.Name)
        {
            return false;
        }

        var progress = sender.Progress;
        var level = _legendsByName[Number(match, "key")]
            .Select(key => progress.Guardians.GetValueOrDefault(key)?.Level ?? 0)
            .DefaultIfEmpty(0)
            .Max();
        return level >= 1
            && (!match.Groups["stage"].Success || HasFought(progress, Number(match, "stage")))
            && (!match.Groups["level"].Success || IsAnnounced(Number(match, "level"), level));
    }

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// A stage's guardian comes from a clear, a sweep of a cleared stage, or a lost battle whose box an advertisement opened, which
    /// leaves a record of the stage too.
    /// </summary>
    private static bool HasFought(Player progress, int stage) =>
        stage <= progress.Stages.LastCleared || progress.Stages.Records.ContainsKey(stage);

    private static bool IsAnnounced(int raised, int level) => Announcements.Levels.Contains(raised) && raised <= level;

    [GeneratedRegex(@"^#(CharGainStage|CharGain|CharLevelUp),")]
    private static partial Regex Tagged();

    // Numbers as the game writes them: in decimal, without leading zeros, and small enough for an int.
    [GeneratedRegex(@"^#(CharGain,(?<name>[^,]+),(?<key>[1-9][0-9]{0,8})" +
        @"|CharGainStage,(?<name>[^,]+),(?<stage>[1-9][0-9]{0,8}),(?<key>[1-9][0-9]{0,8})" +
        @"|CharLevelUp,(?<name>[^,]+),(?<key>[1-9][0-9]{0,8}),(?<level>[1-9][0-9]{0,8}))\z")]
    private static partial Regex Line();
}
