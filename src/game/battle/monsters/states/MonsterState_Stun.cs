namespace Zelk.Game;

/// <summary>The monster flinches for a frame and walks on.</summary>
public sealed class MonsterState_Stun : Monster_FSMState
{
    public override void Enter(object[] parameters) => RunCoroutine(CoStun());

    private IEnumerator<float> CoStun()
    {
        yield return Routine.NextFrame;
        pAnim?.PlayAnim(EActorAnimType.Stun);
        pFSM.ChangeState<MonsterState_Move>();
    }
}
