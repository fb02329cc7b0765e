using System.Numerics;
using Observer;
using Observer.Msgs;
using Table_Enums;
using Velmoria.Tables;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Text;
using Velmoria.Engine.Timing;
using Velmoria.Engine.UI;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

/// <summary>What the lobby's lists print, from the shipped tables.</summary>
public sealed class LobbyListTests : PanelTest
{
    private const char Joiner = '\u2060';

    [Fact]
    public void EverySeasonRewardAfterTheFirstNamesItsRangeOfRanksEvenWhereThatIsOneRank()
    {
        var tip = _ui.ShowPanel<UIPanel_Rank_Boss_SeasonTip>(EPanelType.Rank_Boss_SeasonTip);
        Run(0.5f);

        // A line reads its rank or its range, then its reward.
        string[] lines = [.. tip.pSlots.Select(slot => string.Join(' ', slot.Node.GetComponentsInChildren<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.Text.Length > 0)
            .Select(label => label.Text)))];
        Assert.Equal(_125_modBoss_rankReward._list.Count, lines.Length);
        Assert.Equal(["1st 1,000", "2nd ~ 2nd 800", "3rd ~ 3rd 700", "No. 4 ~ No. 10 500", "No. 11 ~ No. 20 400"], lines[..5]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDrawRatesListJustTheGuardiansThatADrawCanGiveAndAddUpToAWhole(int kind)
    {
        GachaKind draw = kind == 0 ? GachaKind.Normal : GachaKind.Advanced;
        var chances = draw.GetChances().ToList();

        // The server draws among the guardians that a player can own; the box that a boss makes of one is none of them.
        Assert.Equal(
            _103_char._list.Where(row => draw.Grades.Contains(row._grade) && row._isAbleOwn != 0).Select(row => row._key).Order(),
            chances.Select(chance => chance.Guardian._key).Order());
        Assert.DoesNotContain(chances, chance => chance.Percent <= 0);
        Assert.Equal(100, chances.Sum(chance => chance.Percent), 6);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoGuideMissionsNamePartsItsTargetFromWhatIsWrittenAgainstItOrLeavesItAloneOnALine(ELanguageType language)
    {
        Manager_Table.Save_Language(language);
        _131_guideMission.Values chain = Manager_Table.GetMissionInfo(0)!;
        GlobalData.pInstance.pDataMission.pMissionNum = chain._condition_value + 1;
        var panel = _ui.ShowPanel<UIPanel_Mission>(EPanelType.Mission);
        Run(0.5f);

        // The list and the chain's line above it, then the lobby's bar with every mission in turn.
        List<string> faults = [.. _131_guideMission._list.Where(row => row._guide_num <= chain._condition_value)
            .SelectMany(row => FaultsOf(panel.Node, row))];
        UICom_Lobby_Mission bar = ShowMissionBar(panel);
        foreach (_131_guideMission.Values row in _131_guideMission._list)
        {
            GlobalData_Mission missions = GlobalData.pInstance.pDataMission;
            (missions.pMissionNum, missions.pIsTakenCompleteReward) = row._guide_num == 0
                ? (chain._condition_value + 1, false)
                : (row._guide_num, row._guide_num > chain._condition_value);
            Tracker<OnChangedMissionInfo>.Track(default);
            faults.AddRange(FaultsOf(bar.Node, row));
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// A line that wraps must not show its second row at the strip's top without its first, where it would read as a line of its own:
    /// at rest, where the newest line stands at the bottom, and wherever the player scrolls the strip.
    /// </summary>
    [Fact]
    public void TheChatStripsTopRowAlwaysBeginsALine()
    {
        GlobalData_Chat log = GlobalData.pInstance.pDataChat;
        log.ClearMsgs();
        for (int i = 0; i < 40; i++)
        {
            log.InsertMsg($"[New]Ann{i}: " + string.Concat(Enumerable.Repeat("a word ", 2 + (i % 3 * 6))));
        }

        var host = _ui.ShowPanel<UIPanel_Mission>(EPanelType.Mission);
        var strip = host.pRT.Widget<UICom_Lobby_Chat>();
        strip.Show(false);
        RecyclingList list = strip.Node.GetComponentsInChildren<RecyclingList>().Single();
        Run(0.2f);
        float row = list.ShownItems.Min(item => item.RectNode.Height);
        Assert.Contains(list.ShownItems, item => item.RectNode.Height > 1.5f * row);

        List<string> faults = [];
        for (float place = 0; place <= 1; place += 0.05f)
        {
            list.VerticalNormalizedPosition = place;
            Run(1 / 60f);
            ListItem[] drawn = [.. list.ShownItems.Where(item => item.Node.GetComponent<CanvasGroup>() is not { Alpha: 0 })
                .Where(item => list.GetItemCorner(item).Y > -list.ViewportSize)];
            if (drawn.Length == 0 || drawn.Any(item => list.GetItemCorner(item).Y > 0.5f))
            {
                faults.Add($"at {place:F2} view {list.ViewportSize}: {string.Join(", ", list.ShownItems.Select(item => $"{item.Index} at {list.GetItemCorner(item).Y:F1} h {item.RectNode.Height} a {item.Node.GetComponent<CanvasGroup>()?.Alpha}"))}");
            }
        }

        Assert.Empty(faults);
    }

    public static TheoryData<ELanguageType> Languages() => [.. Enum.GetValues<ELanguageType>().Where(language => language != ELanguageType.None)];

    /// <summary>
    /// Where the name of a mission is drawn under <paramref name="root"/>, the target must share its line with the letters that touch
    /// it (a bracket, the word after a hyphen) and with at least one letter.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Node root, _131_guideMission.Values row)
    {
        string format = Manager_Table.GetText(row._condition_txt);
        object[] values = row._guide_num == 0 ? [row._condition_value] : [row._guide_num, row._condition_value];
        string placeholder = row._guide_num == 0 ? "{0}" : "{1}";
        int at = format.IndexOf(placeholder, StringComparison.Ordinal);
        if (at < 0)
        {
            yield break;
        }

        int start = at > 0 && format[at - 1] != ' ' ? at - 1 : at;
        int end = at + placeholder.Length;
        end += end < format.Length && format[end] != ' ' ? (format[end] == '-' && end + 1 < format.Length ? 2 : 1) : 0;
        (int from, int length) = (string.Format(format[..start], values).Length, string.Format(format[start..end], values).Length);

        string name = string.Format(format, values);
        Label[] labels = [.. root.GetComponentsInChildren<Label>().Where(label => label.Node.ActiveInHierarchy && Plain(label.Text) == name)];
        if (labels.Length == 0)
        {
            yield return $"mission {row._guide_num} is not drawn";
        }

        foreach (Label label in labels)
        {
            // The line starts count the joiners, which the plain text leaves out.
            int[] starts = [.. label.Block.LineStarts.Select(index => index - label.Text[..index].Count(letter => letter == Joiner))];
            string[] lines = [.. starts.Select((lineStart, i) => name[lineStart..(i + 1 < starts.Length ? starts[i + 1] : name.Length)])];
            int line = Array.FindLastIndex(starts, lineStart => lineStart <= from);
            int next = line + 1 < starts.Length ? starts[line + 1] : name.Length;

            // Nor may the mission's number, as in "3.", or the last letter of a word written without spaces stand on a line of its own.
            if (from + length > next || !lines.All(shown => shown.Count(char.IsLetter) > 1) || label.Block.Overflows)
            {
                yield return $"{string.Join(" / ", lines.Select(shown => shown.Trim()))}";
            }
        }
    }

    private static string Plain(string text) => text.Replace($"{Joiner}", "", StringComparison.Ordinal).Replace('\u00A0', ' ');
}
