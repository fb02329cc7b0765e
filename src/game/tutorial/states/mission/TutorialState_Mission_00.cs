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
