namespace Zelk.Game;

/// <summary>The three states of a guardian. They run on the guardian's ticks, so an attack allocates nothing.</summary>
public sealed class Character_FSM : FSM
{
    public void Init(Character owner)
    {
        Init(owner.Node, owner.Node);
        AddState<CharacterState_Enter>();
        AddState<CharacterState_Idle>();
        AddState<CharacterState_Skill>();
    }

    /// <summary>Once, when the guardian is made: what stays the same from life to life.</summary>
    public void SetOwner(Character owner)
    {
        foreach (var state in pStates.Values.Cast<Character_FSMState>())
        {
            state.pOwner = owner;
        }
    }

    /// <summary>At every life: the kind and the body that it was given.</summary>
    public void SetTableInfoAndAnim(_103_char.Values tableInfo, Actor_Anim? anim)
    {
        foreach (var state in pStates.Values.Cast<Character_FSMState>())
        {
            state.pTableInfo = tableInfo;
            state.pAnim = anim;
        }
    }
}
