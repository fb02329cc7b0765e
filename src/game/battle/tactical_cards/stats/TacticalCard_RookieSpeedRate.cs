namespace Zelk.Game;

/// <summary>More attack speed for the guardians up to grade 3.</summary>
public sealed class TacticalCard_RookieSpeedRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._skillSpeedRate_Below3Grade += pLevelledParam;
}
