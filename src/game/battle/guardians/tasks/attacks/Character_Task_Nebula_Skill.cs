namespace Zelk.Game;

/// <summary>Hits a poisoned monster much harder.</summary>
public sealed class Character_Task_Nebula_Skill : Character_Task_Skill
{
    protected override double GetDamageRate(Monster target) => target._buffs.HasBuff(EBuffType.Poison) ? pParams[0].RoundToInt() : 1;
}
