namespace Zelk.Game;

/// <summary>The five states of a monster. They run on the monster's ticks.</summary>
public sealed class Monster_FSM : FSM
{
    public void Init(Monster owner)
    {
        Init(owner.Node, owner.Node);
        AddState<MonsterState_Enter>();
        AddState<MonsterState_Move>();
        AddState<MonsterState_Skill>();
        AddState<MonsterState_Stun>();
        AddState<MonsterState_Die>();
        foreach (var state in pStates.Values.Cast<Monster_FSMState>())
        {
            state.pOwner = owner;
        }
    }
}
