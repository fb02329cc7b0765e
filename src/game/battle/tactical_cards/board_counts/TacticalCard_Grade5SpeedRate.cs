namespace Zelk.Game;

/// <summary>More attack speed for each guardian of a high grade.</summary>
public sealed class TacticalCard_Grade5SpeedRate : TacticalCard_Grade5Count
{
    protected override ref double pTotal => ref pGameDataStatus._skillSpeedRate;
}
