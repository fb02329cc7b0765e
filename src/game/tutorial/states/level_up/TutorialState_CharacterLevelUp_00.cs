namespace Zelk.Tutorial;

/// <summary>Leads to the waiting reward, provided that there is a guardian whom soul stones would bring to the next level.</summary>
public sealed class TutorialState_CharacterLevelUp_00 : TutorialState
{
    private const int LastGuidedMission = 4;
    private const int FewestSoulStones = 5;

    public override void Enter(object[] parameters)
    {
        if (pDataMission.pMissionNum > LastGuidedMission
            || GlobalData.pInstance.GetItemCount(EItemType.NormalSoulStone) < FewestSoulStones
            || GuidedGuardian.FindPlace() < 0)
        {
            MarkDone(EGuide.CharacterLevelUp);
            GoTo<TutorialState_Idle>();
            return;
        }

        ClaimMissionThen<TutorialState_CharacterLevelUp_01>(overlay => overlay.pCharacterLevelUp, "TutorialState_CharacterLevelUp_00::Enter");
    }
}
