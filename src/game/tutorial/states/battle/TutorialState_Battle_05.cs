/*
 * Waits for the player to open one skill's details from the list; the subscription stands before
 * the step is shown and is cleared on exit.
 */
using Zelk.Game;

namespace Zelk.Tutorial;

/// <summary>Leads to one skill's details.</summary>
public sealed class TutorialState_Battle_05 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.CommanderSkillDetail, GoTo<TutorialState_Battle_06>);
        Manager_GameTime.pInstance.Pause(Manager_GameTime.EPauseType.Tutorial);
        pManagerUI.GetPanel<UIPanel_CommanderSkillInfos>(EPanelType.CommanderSkillInfos).SetHideLock();
        ShowOverlay().pBattle.Show_Step(5);
    }
}
