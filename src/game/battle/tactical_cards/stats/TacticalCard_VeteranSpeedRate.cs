namespace Zelk.Game;

/// <summary>More attack speed for the guardians from grade 4 on. A second pick adds nothing.</summary>
public sealed class TacticalCard_VeteranSpeedRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._skillSpeedRate_More4Grade = pParams[0];
}
