namespace Zelk.Game;

/// <summary>Raises one of the weakest guardians by a grade.</summary>
public sealed class CommanderSkill_LowGrow : CommanderSkill
{
    protected override void Cast()
    {
        if (pManagerEntityCharacter.GetCharacter_RowGrow() is { pIsMaxMergeGrade: false } weakest)
        {
            pManagerEntityCharacter.Regrade(weakest, weakest.pMergeGrade + 1);
        }

        Finish();
    }
}
