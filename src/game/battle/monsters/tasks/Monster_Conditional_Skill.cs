namespace Zelk.Game;

/// <summary>The cool time has run out.</summary>
public sealed class Monster_Conditional_Skill : UnitConditional<Monster>
{
    protected override bool IsMet(Monster owner) => owner._remainTimeSkill <= 0;
}
