namespace Zelk.Game;

/// <summary>A card that counts the guardians of a high grade. Parameters: 2 the most that count, 3 the lowest grade counted.</summary>
public abstract class TacticalCard_Grade5Count : TacticalCard_BoardCount
{
    private int _characterMaxCount;
    private int _characterMergeGrade;

    protected sealed override int pMaxCount => _characterMaxCount;

    protected sealed override int Count() => pManagerEntityCharacter.GetCharacterCount(_characterMergeGrade, int.MaxValue);

    protected sealed override void ReadCounting() => (_characterMaxCount, _characterMergeGrade) = (GetIntParam(2), GetIntParam(3));
}
