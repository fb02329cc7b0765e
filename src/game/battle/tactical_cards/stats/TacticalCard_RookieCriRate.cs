namespace Zelk.Game;

/// <summary>More critical chance for the guardians up to grade 3.</summary>
public sealed class TacticalCard_RookieCriRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._criChance_Below3Grade += pLevelledParam;
}
