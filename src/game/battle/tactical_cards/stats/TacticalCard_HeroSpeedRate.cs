namespace Zelk.Game;

/// <summary>More attack speed for the guardians of the highest grade on the board. A second pick adds nothing.</summary>
public sealed class TacticalCard_HeroSpeedRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._skillSpeedRate_HighMergeGrade = pParams[0];
}
