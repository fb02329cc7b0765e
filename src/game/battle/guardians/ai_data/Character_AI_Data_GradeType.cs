namespace Zelk.Game;

/// <summary>The time until the guardian rolls a new kind and grade, and the best grade that it can roll.</summary>
public sealed class Character_AI_Data_GradeType(Character owner) : Character_AI_Data_Bar(owner)
{
    public int pMaxGrade { get; } = ((float)owner.pSkillTableInfo._params[1]).RoundToInt();
}
