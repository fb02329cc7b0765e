/*
 * Leads through the commander skills while the battle stands still, then sets it going.
 * TutorialState_Battle_04 and 05 go on when the player opens the awaited panel, 06 to 08 when OK
 * is tapped. The pause begun in 04 lasts until 08 resumes the clock, and 08 also releases the
 * spawns and the wave time that TutorialState_Battle_00 stopped.
 */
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

public sealed class TutorialState_Battle_06 : TutorialState
{
    public override void Enter(object[] parameters)
    {
        AskOk(ShowOverlay().pBattle, 6, () =>
        {
            // Both panels are closed before step 7, which points at the command panel.
            pManagerUI.HidePanel(EPanelType.CommanderSkillInfos);
            pManagerUI.HidePanel(EPanelType.CommanderSkillDetail);
            GoTo<TutorialState_Battle_07>();
        });
        pManagerUI.GetPanel<UIPanel_CommanderSkillDetail>(EPanelType.CommanderSkillDetail).SetHideLock();
    }
}

public sealed class TutorialState_Battle_07 : TutorialState
{
    public override void Enter(object[] parameters) => AskOk(ShowOverlay().pBattle, 7, GoTo<TutorialState_Battle_08>);
}

/// <summary>Wishes luck, and lets the battle run.</summary>
public sealed class TutorialState_Battle_08 : TutorialState
{
    public override void Enter(object[] parameters) => AskOk(ShowOverlay().pBattle, 8, () =>
    {
        // Must come before the change to TutorialState_Idle, which would otherwise find the battle
        // guide still owed and start it again.
        MarkDone(EGuide.Battle);
        HideOverlay();
        Manager_GameTime.pInstance.Resume(Manager_GameTime.EPauseType.Tutorial);
        // Pairs with StopSpawnsForTutorial in TutorialState_Battle_00.
        Manager_Entity_Monster.pInstance.StartSpawnsForTutorial();
        GameData.pInstance._dataContentStage._isStopWaveTime = false;
        RaiseFinished();
        Analytics.LogEvent("log_tutorial_end");
        GoTo<TutorialState_Idle>();
    });
}
