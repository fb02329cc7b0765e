/*
 * Tests the current state, which MonsterState_Stun leaves once its coroutine has run.
 */
namespace Zelk.Game;

/// <summary>The monster is stunned.</summary>
public sealed class Monster_Conditional_Stun : UnitConditional<Monster>
{
    protected override bool IsMet(Monster owner) => owner._fsm.GetCurrentState() is MonsterState_Stun;
}
