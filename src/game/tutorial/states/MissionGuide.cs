namespace Zelk.Tutorial;

/// <summary>Leads to the first mission's reward. A player who is well along the chain needs none of this guide.</summary>
public sealed class TutorialState_Mission_00 : TutorialState
{
    private const int LastGuidedMission = 10;

    public override void Enter(object[] parameters)
    {
        if (pDataMission.pMissionNum > LastGuidedMission)
        {
            MarkDone(EGuide.Mission);
            GoTo<TutorialState_Idle>();
            return;
        }

        ClaimMissionThen<TutorialState_Mission_01>(overlay => overlay.pMission, "TutorialState_Mission_00::Refresh");
    }
}

/// <summary>Leads to the list of missions.</summary>
public sealed class TutorialState_Mission_01 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.Mission, GoTo<TutorialState_Mission_02>);
        ShowAfterRewards(overlay => overlay.pMission, 1);
    }
}

public sealed class TutorialState_Mission_02 : TutorialState
{
    public override void Enter(object[] parameters) => AskOk(ShowOverlay().pMission, 2, () =>
    {
        MarkDone(EGuide.Mission);
        HideOverlay();
        RaiseFinished();
        GoTo<TutorialState_Idle>();
    });
}
