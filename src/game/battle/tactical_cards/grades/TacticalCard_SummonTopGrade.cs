namespace Zelk.Game;

/// <summary>Raises one of the weakest guardians to the grade of the strongest.</summary>
public sealed class TacticalCard_SummonTopGrade : TacticalCard_OneShot
{
    protected override void Grant()
    {
        if (pManagerEntityCharacter.GetCharacter_RowGrow() is { pIsMaxMergeGrade: false } weakest)
        {
            pManagerEntityCharacter.Regrade(weakest, pManagerEntityCharacter.GetHighMergeGrade());
            RefreshMergeableCircles();
        }
    }
}
