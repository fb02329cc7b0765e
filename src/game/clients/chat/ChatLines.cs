using System.Text.RegularExpressions;
using Velmoria.Tables.Rules;

namespace Zelk;

/// <summary>
/// Chat lines on the wire and on the screen. An announcement travels as a tag and values, and is worded in each reader's language.
/// Every line comes from a stranger, so nothing in it may act as markup but the colour of the sender's rank.
/// </summary>
public static partial class ChatLines
{
    private const int GainText = 9001108;
    private const int GainStageText = 9001252;
    private const int LevelUpText = 9001109;

    public static string Gain(string playerName, int charNameKey) => Announcements.Gain(playerName, charNameKey);

    public static string GainStage(string playerName, int stageNum, int charNameKey) =>
        Announcements.GainStage(playerName, stageNum, charNameKey);

    public static string LevelUp(string playerName, int charNameKey, int charLevel) => Announcements.LevelUp(playerName, charNameKey, charLevel);

    /// <summary>The line to send for what a player typed, behind their rank and name. Null when they typed nothing.</summary>
    public static string? Typed(string playerName, int rank, int lastClearedChapter, string msg)
    {
        int maxLength = Tuning.ChatMaxLength.Int;
        if (msg.Length > maxLength)
        {
            msg = msg[..(char.IsLowSurrogate(msg[maxLength]) ? maxLength - 1 : maxLength)];
        }

        string tag = RankTags.IsShown(lastClearedChapter, rank)
            ? RankTags.Tag(rank, Manager_Table.GetRankText(rank))
            : Manager_Table.GetText(RankTags.NewcomerText);
        return string.IsNullOrWhiteSpace(msg) ? null : RankTags.Line(tag, playerName, msg);
    }

    /// <summary>The rich text to show for a received line; an announcement that cannot be read shows its values.</summary>
    public static string Render(string line)
    {
        if (Announcements.Tagged(line) is var (_, values))
        {
            return Announcements.Read(line) is { } told ? Word(told) : RichText.Escape(values);
        }

        // A name holds no colon, so the first one ends it; the name and what was said are each set on their own.
        string rank = RankPrefix().Match(line).Value;
        string said = line[rank.Length..];
        int colon = said.IndexOf(':', StringComparison.Ordinal);
        if (colon < 0)
        {
            return rank + RichText.Isolate(said);
        }

        int text = colon + (said.AsSpan(colon + 1).StartsWith(" ") ? 2 : 1);
        return rank + RichText.Isolate(said[..colon]) + said[colon..text] + RichText.Isolate(said[text..]);
    }

    private static string Word(Announcement told)
    {
        string player = RichText.Isolate(told.Player);
        string guardian = Manager_Table.GetText(told.NameKey);
        return told.Kind switch
        {
            EAnnouncement.GainStage => Word(GainStageText, player, told.Value, guardian),
            EAnnouncement.LevelUp => Word(LevelUpText, player, guardian, told.Value),
            _ => Word(GainText, player, guardian),
        };
    }

    private static string Word(int textKey, params object[] values) => string.Format(Manager_Table.GetText(textKey), values);

    /// <summary>A rank's tag in its colour, or a plain one in brackets (a newcomer's, or a rank below the top ten).</summary>
    [GeneratedRegex(@"^(<color=#?[0-9A-Za-z]{3,8}>[^<]*</color>|\[[^\]<]*\])")]
    private static partial Regex RankPrefix();
}
