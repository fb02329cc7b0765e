namespace Zelk.Game;

/// <summary>More attack speed for each grade on the board.</summary>
public sealed class TacticalCard_SumGradeSpeedRate : TacticalCard_BoardCount
{
    protected override ref double pTotal => ref pGameDataStatus._skillSpeedRate;

    protected override int Count() => pManagerEntityCharacter.GetCharacterTotalMergeGradeCount();
}
