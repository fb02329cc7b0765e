/*
 * Starts listening for the guardian panel before step 1 is shown; its opening hands over to state
 * 02.
 */
namespace Zelk.Tutorial;

/// <summary>Leads to the guardians' tab.</summary>
public sealed class TutorialState_CharacterLevelUp_01 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.Guardian, GoTo<TutorialState_CharacterLevelUp_02>);
        ShowAfterRewards(overlay => overlay.pCharacterLevelUp, 1);
    }
}
