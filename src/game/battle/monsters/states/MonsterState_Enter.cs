namespace Zelk.Game;

/// <summary>The monster appears, and its behaviour tree starts once it has.</summary>
public sealed class MonsterState_Enter : Monster_FSMState
{
    private bool _hasStartedAI;

    public override void Enter(object[] parameters)
    {
        _hasStartedAI = false;
        pAnim?.PlayAnim(EActorAnimType.Spawn, EActorAnimType.Move);
        Tick();
    }

    public override void Tick()
    {
        if (!_hasStartedAI && pAnim?.pCurAnimType != EActorAnimType.Spawn)
        {
            _hasStartedAI = true;
            pOwner.StartAI();
        }
    }
}
