/*
 * Shows step 5 and, once AskOk calls back, marks the level-up guide done and goes idle.
 */
namespace Zelk.Tutorial;

public sealed class TutorialState_CharacterLevelUp_05 : TutorialState
{
    public override void Enter(object[] parameters) => AskOk(ShowOverlay().pCharacterLevelUp, 5, () =>
    {
        MarkDone(EGuide.CharacterLevelUp);
        HideOverlay();
        GoTo<TutorialState_Idle>();
        RaiseFinished();
    });
}
