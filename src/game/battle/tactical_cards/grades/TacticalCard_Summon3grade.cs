namespace Zelk.Game;

/// <summary>Raises one of the weakest guardians by three grades, up to the cap.</summary>
public sealed class TacticalCard_Summon3grade : TacticalCard_OneShot
{
    private const int _addGrade = 3;

    protected override void Grant()
    {
        if (pManagerEntityCharacter.GetCharacter_RowGrow() is { pIsMaxMergeGrade: false } weakest)
        {
            pManagerEntityCharacter.Regrade(weakest, Math.Min(weakest.pMergeGrade + _addGrade, pGameDataCharacter.pMergeGradeMaxCount));
            RefreshMergeableCircles();
        }
    }
}
