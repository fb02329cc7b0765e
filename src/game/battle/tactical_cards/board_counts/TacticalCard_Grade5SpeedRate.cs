namespace Zelk.Game;

/// <summary>More attack speed for each guardian of a high grade.</summary>
public sealed class TacticalCard_Grade5SpeedRate : TacticalCard_BoardCount
{
    protected override ref double pTotal => ref pGameDataStatus._skillSpeedRate;

    protected override int Count() => CountHighGrades();
}
