namespace Zelk.Game;

/// <summary>The next attack is due.</summary>
public sealed class Character_Conditional_Skill : UnitConditional<Character>
{
    protected override bool IsMet(Character owner) => owner._remainTimeSkill <= 0;
}
