/*
 * Counts battle seconds down from a full period, so the first comet waits too, and rests at 0
 * until pRemainSkillTime is set again.
 */
namespace Zelk.Game;

/// <summary>The time until the next comet.</summary>
public sealed class Character_AI_Data_Comet(Character owner) : Character_AI_Data(owner)
{
    public double pMaxSkillTime { get; } = owner.pSkillTableInfo._params[1];

    public double pRemainSkillTime { get; set; } = owner.pSkillTableInfo._params[1];

    public override void Tick(double deltaTime) => pRemainSkillTime = Math.Max(0, pRemainSkillTime - deltaTime);
}
