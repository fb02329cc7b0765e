/*
 * Shows step 2 and, once AskOk calls back, marks the mission guide done and goes idle.
 */
namespace Zelk.Tutorial;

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
