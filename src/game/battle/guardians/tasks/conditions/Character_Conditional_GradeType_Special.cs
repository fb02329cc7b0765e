/*
 * Passes while the owner's grade-type AI data is due, and otherwise fails.
 */
namespace Zelk.Game;

/// <summary>The bar is full.</summary>
public sealed class Character_Conditional_GradeType_Special : UnitConditional<Character>
{
    protected override bool IsMet(Character owner) => owner._aiData is Character_AI_Data_GradeType { pIsDue: true };
}
