namespace Zelk.Game;

/// <summary>More attack for each grade on the board.</summary>
public sealed class TacticalCard_SumGradeAttRate : TacticalCard_SumGradeCount
{
    protected override ref double pTotal => ref pGameDataStatus._attRate;
}
