namespace Zelk.Game;

/// <summary>More attack for the guardians of the highest grade on the board. A second pick adds nothing.</summary>
public sealed class TacticalCard_HeroAttRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._attRate_HighMergeGrade = pParams[0];
}
