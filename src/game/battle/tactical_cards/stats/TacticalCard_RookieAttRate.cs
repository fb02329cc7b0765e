namespace Zelk.Game;

/// <summary>More attack for the guardians up to grade 3.</summary>
public sealed class TacticalCard_RookieAttRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._attRate_Below3Grade += pLevelledParam;
}
