namespace Zelk.Game;

/// <summary>More attack speed for every guardian.</summary>
public sealed class TacticalCard_AttSpeedRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._skillSpeedRate += pLevelledParam;
}
