using System.Numerics;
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
    [InlineData(ELanguageType.English)]
    [InlineData(ELanguageType.German)]
    [InlineData(ELanguageType.French)]
    [InlineData(ELanguageType.Spanish)]
    [InlineData(ELanguageType.Italian)]
    [InlineData(ELanguageType.Portuguese)]
    [InlineData(ELanguageType.Russian)]
    [InlineData(ELanguageType.Vietnamese)]
    public void NoGuideMissionLeavesItsTargetAloneOnALine(ELanguageType language)
    {
        Manager_Table.Save_Language(language);
        GlobalData.pInstance.pDataMission.pMissionNum = Manager_Table.GetMissionInfo(0)!._condition_value + 1;
        var panel = _ui.ShowPanel<UIPanel_Mission>(EPanelType.Mission);
        Run(0.5f);

        Label[] names = [.. panel.pSlots.SelectMany(slot => slot.Node.GetComponentsInChildren<Label>())
            .Where(label => label.Node.Parent?.Name == "Task" && label.Node.ActiveInHierarchy)];
        Assert.Equal(panel.pSlots.Count, names.Length);
        Assert.Empty(names.Where(name => LinesOf(name).Any(line => line.All(char.IsDigit))).Select(name => name.Text));
    }

    /// <summary>
    /// The words on each line of a label. Lines are filled word by word, so a line ends where the text up to one more word would
    /// need one more line.
    /// </summary>
    private static List<string> LinesOf(Label label)
    {
        string[] words = label.Text.Split(' ');
        TextStyle style = label.Style with { Size = label.Block.FontSize };
        List<string> lines = [];
        (int start, int count) = (0, 1);
        for (int end = 2; end <= words.Length; end++)
        {
            if (Typesetter.Set(string.Join(' ', words[..end]), style, new Vector2(label.RectNode.Width, 0)).LineCount > count)
            {
                lines.Add(string.Join(' ', words[start..(end - 1)]));
                (start, count) = (end - 1, count + 1);
            }
        }

        lines.Add(string.Join(' ', words[start..]));
        Assert.Equal(label.Block.LineCount, lines.Count);
        return lines;
    }
}
