/*
 * Leaves an idle animation that is already running alone, so that it does not start over.
 */
namespace Zelk.Game;

public sealed class CharacterState_Idle : Character_FSMState
{
    public override void Enter(object[] parameters)
    {
        if (pAnim is { pCurAnimType: not EActorAnimType.Idle })
        {
            pAnim.PlayAnim(EActorAnimType.Idle);
        }
    }
}
