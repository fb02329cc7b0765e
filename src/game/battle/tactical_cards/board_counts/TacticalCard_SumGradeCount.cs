namespace Zelk.Game;

/// <summary>A card that counts the grades of all guardians on the board together. Parameter 2 is the most that count.</summary>
public abstract class TacticalCard_SumGradeCount : TacticalCard_BoardCount
{
    private int _totalMergeGradeMaxCount;

    protected sealed override int pMaxCount => _totalMergeGradeMaxCount;

    protected sealed override int Count() => pManagerEntityCharacter.GetCharacterTotalMergeGradeCount();

    protected sealed override void ReadCounting() => _totalMergeGradeMaxCount = GetIntParam(2);
}
