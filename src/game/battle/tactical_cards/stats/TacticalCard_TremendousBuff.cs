namespace Zelk.Game;

/// <summary>Raises attack, speed and critical chance at once.</summary>
public sealed class TacticalCard_TremendousBuff : TacticalCard_OneShot
{
    protected override void Apply()
    {
        pGameDataStatus._attRate += pParams[0];
        pGameDataStatus._skillSpeedRate += pParams[1];
        pGameDataStatus._criChance += pParams[2];
    }
}
