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
        foreach (var state in pStates.Values.Cast<Character_FSMState>())
        {
            state.pOwner = owner;
        }
    }
}
