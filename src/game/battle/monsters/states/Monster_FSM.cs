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
        SetOwner(owner);
    }

    public void SetOwner(Monster owner)
    {
        foreach (var state in pStates.Values.Cast<Monster_FSMState>())
        {
            state.SetOwner(owner);
        }
    }

    /// <summary>Each life of a pooled monster may bring another row and another body.</summary>
    public void SetTableInfoAndAnim(_105_monster.Values tableInfo, Actor_Anim? anim)
    {
        foreach (var state in pStates.Values.Cast<Monster_FSMState>())
        {
            state.SetTableInfoAndAnim(tableInfo, anim);
        }
    }
}
