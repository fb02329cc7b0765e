namespace Zelk.Game;

/// <summary>The bar is full, and there is a grade left to grow to.</summary>
public sealed class Character_Conditional_Growth_Special : UnitConditional<Character>
{
    protected override bool IsMet(Character owner) => !owner.pIsMaxMergeGrade && owner._aiData is Character_AI_Data_Growth { pIsDue: true };
}
