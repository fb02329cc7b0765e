/*
 * Explains the open skill's details and, after OK, closes both skill panels, so that the next step
 * can point at the command panel.
 */
namespace Zelk.Tutorial;

public sealed class TutorialState_Battle_06 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        AskOk(ShowOverlay().pBattle, 6, () =>
        {
            pManagerUI.HidePanel(EPanelType.CommanderSkillInfos);
            pManagerUI.HidePanel(EPanelType.CommanderSkillDetail);
            GoTo<TutorialState_Battle_07>();
        });
        pManagerUI.GetPanel<UIPanel_CommanderSkillDetail>(EPanelType.CommanderSkillDetail).SetHideLock();
    }
}
