namespace Zelk.Game;

/// <summary>The monster appears, and its behaviour tree starts once it has.</summary>
public sealed class MonsterState_Enter : Monster_FSMState
{
    public override void Enter(object[] parameters)
    {
        pAnim?.PlayAnim(EActorAnimType.Spawn, EActorAnimType.Move);
        Tick();
    }

    public override void Tick()
    {
        if (!pOwner.pIsAIEnabled && pAnim?.pCurAnimType != EActorAnimType.Spawn)
        {
            pOwner.StartAI();
        }
    }
}
