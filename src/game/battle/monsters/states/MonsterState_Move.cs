/*
 * Plays the walking animation on entry, unless it already runs or there is no body.
 */
namespace Zelk.Game;

public sealed class MonsterState_Move : Monster_FSMState
{
    public override void Enter(object[] parameters)
    {
        if (pAnim is { pCurAnimType: not EActorAnimType.Move })
        {
            pAnim.PlayAnim(EActorAnimType.Move);
        }
    }
}
