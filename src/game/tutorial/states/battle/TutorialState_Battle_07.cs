/*
 * Explains the skill cost and moves on after OK.
 */
namespace Zelk.Tutorial;

public sealed class TutorialState_Battle_07 : TutorialState
{
    public override void Enter(object[] parameters) => AskOk(ShowOverlay().pBattle, 7, GoTo<TutorialState_Battle_08>);
}
