namespace Zelk.Game;

/// <summary>More attack speed for each grade on the board.</summary>
public sealed class TacticalCard_SumGradeSpeedRate : TacticalCard_SumGradeCount
{
    protected override ref double pTotal => ref pGameDataStatus._skillSpeedRate;
}
