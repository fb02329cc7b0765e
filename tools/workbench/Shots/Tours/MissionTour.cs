namespace Velmoria.Workbench;

/// <summary>The guide missions: the list, the pointing hand, a claim, and the end of the chain.</summary>
internal sealed class MissionTour : Tour
{
    /// <summary>Last, since it finishes the chain.</summary>
    protected override int Order => 1;

    private static GlobalData_Mission Missions => GlobalData.pInstance.pDataMission;

    protected override void Walk()
    {
        StartOn(NumberOf(GuideConditionType.NickChangeGo));
        Player.Tap(EPanelType.Lobby, "Missions");
        Shoot(EPanelType.Mission);
        Player.Tap(EPanelType.Mission, "Go");
        Shoot(EPanelType.MissionTouch);
        Player.Tap(EPanelType.Lobby, "Profile");
        Shoot(EPanelType.MissionTouch, "next");
        Player.GoHome();

        int length = Manager_Table.GetMissionInfo(0)?._condition_value ?? 0;
        StartOn(length, progress: int.MaxValue);
        Shoot(EPanelType.Lobby, "claim");
        Player.Tap(EPanelType.Lobby, "Claim");
        CloseRewards();
        Player.Tap(EPanelType.Lobby, "Claim");
        Shoot(EPanelType.Mission, "finished");
        Player.Tap(EPanelType.Mission, "FinalReward");
        CloseRewards();
        Player.WaitUntil(() => Missions.pIsTakenCompleteReward && !Player.Sees(EPanelType.Mission) && !Player.CanPress(EPanelType.Lobby, "Claim"));
    }

    private static int NumberOf(GuideConditionType type) => _131_guideMission._list.First(row => row._condition_type == type)._guide_num;

    private void StartOn(int number, int progress = 0)
    {
        new Profile(account => (account.Player.Mission.Number, account.Player.Mission.Progress) = (number, progress)).ApplyTo(Player.Game);
        Player.LogInAgain();
    }
}
