using System.Text.RegularExpressions;
using Velmoria.Tables.Rules;

namespace Zelk;

/// <summary>
/// Chat lines on the wire and on the screen. An announcement travels as a tag and values, and is worded in each reader's language.
/// Every line comes from a stranger, so nothing in it may act as markup but the colour of the sender's rank.
/// </summary>
public static partial class ChatLines
{
    private const string GainTag = "#CharGain,";
    private const string GainStageTag = "#CharGainStage,";
    private const string LevelUpTag = "#CharLevelUp,";
    private const int GainText = 9001108;
    private const int GainStageText = 9001252;
    private const int LevelUpText = 9001109;

    private static readonly string[] Tags = [GainTag, GainStageTag, LevelUpTag];

    public static string Gain(string playerName, int charNameKey) => $"{GainTag}{playerName},{charNameKey}";

    public static string GainStage(string playerName, int stageNum, int charNameKey) =>
        $"{GainStageTag}{playerName},{stageNum},{charNameKey}";

    public static string LevelUp(string playerName, int charNameKey, int charLevel) => $"{LevelUpTag}{playerName},{charNameKey},{charLevel}";

    /// <summary>The line to send for what a player typed, behind their rank and name. Null when they typed nothing.</summary>
    public static string? Typed(string playerName, int rank, int lastClearedChapter, string msg)
    {
        int maxLength = Tuning.ChatMaxLength.Int;
        if (msg.Length > maxLength)
        {
            msg = msg[..(char.IsLowSurrogate(msg[maxLength]) ? maxLength - 1 : maxLength)];
        }

        string tag = lastClearedChapter >= RankTags.FirstTaggedStage && rank >= 1
            ? RankTags.Tag(rank, Manager_Table.GetRankText(rank))
            : Manager_Table.GetText(RankTags.NewcomerText);
        return string.IsNullOrWhiteSpace(msg) ? null : $"{tag}{playerName}: {msg}";
    }

    /// <summary>The rich text to show for a received line.</summary>
    public static string Render(string line)
    {
        // A typed line begins with a rank, never with a tag, so no player can type an announcement.
        if (Array.Find(Tags, tag => line.StartsWith(tag, StringComparison.Ordinal)) is { } tag)
        {
            string values = RichText.Escape(line[tag.Length..]);
            return RenderAnnouncement(tag, values.Split(',')) ?? values;
        }

        string rank = RankPrefix().Match(line).Value;
        return rank + RichText.Escape(line[rank.Length..]);
    }

    private static string? RenderAnnouncement(string tag, string[] values)
    {
        return (tag, values[0], Number(1), Number(2)) switch
        {
            (GainTag, string player, int nameKey, _) => Word(GainText, player, Manager_Table.GetText(nameKey)),
            (GainStageTag, string player, int stageNum, int nameKey) => Word(GainStageText, player, stageNum, Manager_Table.GetText(nameKey)),
            (LevelUpTag, string player, int nameKey, int level) => Word(LevelUpText, player, Manager_Table.GetText(nameKey), level),
            _ => null,
        };

        int? Number(int index) => int.TryParse(values.ElementAtOrDefault(index), out int number) ? number : null;
    }

    private static string Word(int textKey, params object[] values) => string.Format(Manager_Table.GetText(textKey), values);

    [GeneratedRegex("^<color=#?[0-9A-Za-z]{3,8}>[^<]*</color>")]
    private static partial Regex RankPrefix();
}
