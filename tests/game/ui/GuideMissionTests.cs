/*
 * Checks that the reward for the whole mission chain can be claimed only while it waits, and that
 * a missing mission row is logged by the screen that looks it up. The constructor sends
 * EditorDebug's messages to a list. Each test sets the player's mission number and taken flag
 * before it shows the panel, then reads the labels, the panels or the logged lines.
 */
using Table_Enums;
using Velmoria.Tables;
using Velmoria.Engine.UI;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

/// <summary>The guide missions' bar and list, on the shipped chain and on one with rows missing.</summary>
public sealed class GuideMissionTests : PanelTest
{
    private readonly List<string> _errors = [];

    public GuideMissionTests() => EditorDebug.pListener = message => _errors.Add($"{message}");

    private static GlobalData_Mission Missions => GlobalData.pInstance.pDataMission;

    public override void Dispose()
    {
        // The listener is static, so it must be let go; doing so first also keeps messages from
        // the base's teardown out of the list.
        EditorDebug.pListener = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheWholeChainsClaimShowsOnlyWhileItsRewardWaitsAndOnceTakenATapOnlyShowsTheReward(bool isTaken, bool offersClaim)
    {
        // Row 0 stands for the whole chain and its _condition_value is the last mission's number,
        // so a mission number one higher means that all are done.
        _131_guideMission.Values chain = Manager_Table.GetMissionInfo(0)!;
        (Missions.pMissionNum, Missions.pIsTakenCompleteReward) = (chain._condition_value + 1, isTaken);
        var panel = _ui.ShowPanel<UIPanel_Mission>(EPanelType.Mission);
        Run(0.5f);

        string claim = Manager_Table.GetText(HomeTexts.Claim);
        // Only labels active in the hierarchy count, since a hidden button may still carry the
        // claim text.
        Assert.Equal(offersClaim, panel.Node.GetComponentsInChildren<Label>().Any(label => label.Node.ActiveInHierarchy && label.Text == claim));
        if (isTaken)
        {
            // A claim would go to the server, which refuses a second one.
            Tap(panel, "FinalReward");
            Assert.True(_ui.IsShowPanel(EPanelType.AssetInfo));
        }
    }

    [Theory]
    [InlineData(0, 5, "UIPanel_Mission::Show, _completeMissionTableInfo not found")]
    [InlineData(7, 5, "UICom_Mission_Slot::Init, _131_guideMission not found missionNum = 7")]
    [InlineData(0, 5, "UICom_Lobby_Mission::Refresh, _131_guideMission not found missionNum = 0")]
    [InlineData(5, 5, "UICom_Lobby_Mission::Refresh, _131_guideMission not found missionNum = 5")]
    [InlineData(5, 5, "UICom_Lobby_Mission::OnBtnRewardInfo, _131_guideMission not found missionNum = 5")]
    public void AMissingRowIsLoggedByTheScreenThatAsksForIt(int missing, int current, string line)
    {
        // Lookups go through the indexes, so removing the row from the list has no effect on them
        // until they are built again.
        _131_guideMission._list.RemoveAll(row => row._guide_num == missing);
        Manager_Table.BuildIndexes();
        (Missions.pMissionNum, Missions.pIsTakenCompleteReward) = (current, false);

        var panel = _ui.ShowPanel<UIPanel_Mission>(EPanelType.Mission);
        // The lobby's bar is a screen of its own, so it is shown only for the lines it logs. The
        // tap is what brings on the OnBtnRewardInfo line; Refresh logs without it.
        if (line.StartsWith("UICom_Lobby_Mission", StringComparison.Ordinal))
        {
            ShowMissionBar(panel);
            Tap(panel, "MissionReward");
        }

        Run(0.5f);

        // Contains, because one gap can be logged more than once: with mission 5 missing, the
        // bar's Refresh and its reward button both write a line.
        Assert.Contains(line, _errors);
    }
}
