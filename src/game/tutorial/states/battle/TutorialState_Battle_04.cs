using Zelk.Game;

namespace Zelk.Tutorial;

// The battle guide's second half: the commander skills, with the battle clock paused.

/// <summary>Leads to the list of skills.</summary>
public sealed class TutorialState_Battle_04 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        WhenShown(EPanelType.CommanderSkillInfos, GoTo<TutorialState_Battle_05>);
        Manager_GameTime.pInstance.Pause(Manager_GameTime.EPauseType.Tutorial);
        ShowOverlay().pBattle.Show_Step(4);
    }
}
