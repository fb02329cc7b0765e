/*
 * Ends the battle guide after OK by releasing the clock, the spawns and the wave time.
 */
using Zelk.Game;

namespace Zelk.Tutorial;

/// <summary>Wishes luck, and lets the battle run.</summary>
public sealed class TutorialState_Battle_08 : TutorialState
{
    public override void Enter(object[] parameters) => AskOk(ShowOverlay().pBattle, 8, () =>
    {
        // Comes before the return to TutorialState_Idle, which would start an unfinished battle
        // guide again.
        MarkDone(EGuide.Battle);
        HideOverlay();
        Manager_GameTime.pInstance.Resume(Manager_GameTime.EPauseType.Tutorial);
        Manager_Entity_Monster.pInstance.StartSpawnsForTutorial();
        GameData.pInstance._dataContentStage._isStopWaveTime = false;
        RaiseFinished();
        Analytics.LogEvent("log_tutorial_end");
        GoTo<TutorialState_Idle>();
    });
}
