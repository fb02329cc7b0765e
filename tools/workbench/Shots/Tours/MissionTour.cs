namespace Velmoria.Workbench;

/// <summary>The guide missions: the list, the pointing hand, a claim, and the end of the chain.</summary>
internal sealed class MissionTour : Tour
{
    private static readonly GuideConditionType[] s_oneStep =
    [
        GuideConditionType.ChapterPlay, GuideConditionType.GuardianGo, GuideConditionType.GoSpacePub, GuideConditionType.GoModule,
        GuideConditionType.EquipmentEarn, GuideConditionType.GoBackPack, GuideConditionType.CharSumLv,
    ];

    /// <summary>Last, since it finishes the chain.</summary>
    protected override int Order => 1;

    private static GlobalData_Mission Missions => GlobalData.pInstance.pDataMission;

    protected override void Walk()
    {
        // The bar offers a claim, not the list, for what the account has done already.
        StartOn(NumberOf(GuideConditionType.GuardianLv));
        Manager_UI.pInstance.ShowPanel(EPanelType.Mission);
        Shoot(EPanelType.Mission, "early");
        Player.Back();

        StartOn(NumberOf(GuideConditionType.GoBossRaidPlay));
        Player.Tap(EPanelType.Lobby, "Missions");
        Shoot(EPanelType.Mission);
        Player.Back();
        Player.Tap(EPanelType.Lobby, "Go");
        Shoot(EPanelType.MissionTouch);

        // The hand finds its buttons by name, in panels that know nothing of it.
        Follow(GuideConditionType.GoBossRaidPlay, (EPanelType.Lobby, "Mode"));
        Follow(GuideConditionType.NickChangeGo, (EPanelType.Lobby, "Profile"));
        Follow(GuideConditionType.EquipmentEquip, (EPanelType.MainMenu, "Equipment/Off"));
        foreach (GuideConditionType type in s_oneStep)
        {
            Follow(type);
        }

        int length = Manager_Table.GetMissionInfo(0)?._condition_value ?? 0;
        StartOn(length);
        Shoot(EPanelType.Lobby, "claim");
        Player.Tap(EPanelType.Lobby, "Claim");
        CloseRewards();
        Shoot(EPanelType.Lobby, "chain");
        Player.Tap(EPanelType.Lobby, "Claim");
        Shoot(EPanelType.Mission, "finished");
        Player.Tap(EPanelType.Mission, "FinalReward");
        CloseRewards();
        Player.WaitUntil(() => Missions.pIsTakenCompleteReward && !Player.Sees(EPanelType.Mission));
    }

    private static int NumberOf(GuideConditionType type) => _131_guideMission._list.First(row => row._condition_type == type)._guide_num;

    /// <summary>Goes by the list, since the bar offers no shortcut for what the account has done already.</summary>
    private void Follow(GuideConditionType type, (EPanelType Panel, string Path)? firstStep = null)
    {
        Player.GoHome();
        Missions.pMissionNum = NumberOf(type);
        Manager_UI.pInstance.ShowPanel(EPanelType.Mission);
        Player.Tap(EPanelType.Mission, "Go");
        if (firstStep is var (panel, path))
        {
            Shoot(EPanelType.MissionTouch, $"{type}.first");
            Player.Tap(panel, path);
        }

        Shoot(EPanelType.MissionTouch, $"{type}");
    }

    private void StartOn(int number)
    {
        new Profile(account => (account.Player.Mission.Number, account.Player.Mission.ReportedProgress) = (number, 0)).ApplyTo(Player.Game);
        Player.LogInAgain();
    }
}
