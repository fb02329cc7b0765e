/*
 * Passes once the owner's comet countdown reaches 0; other AI data fails.
 */
namespace Zelk.Game;

/// <summary>The next comet is due.</summary>
public sealed class Character_Conditional_Comet_Skill : UnitConditional<Character>
{
    protected override bool IsMet(Character owner) => owner._aiData is Character_AI_Data_Comet { pRemainSkillTime: <= 0 };
}
