namespace Zelk.Game;

/// <summary>Hits harder for every grade of its own kind on the board.</summary>
public sealed class Character_Task_Chorus_Skill : Character_Task_Skill
{
    protected override double GetDamageRate(Monster target) => pParams[0] * pOwner._characterInfo._mergeGrade + 1;
}
