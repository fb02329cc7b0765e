namespace Zelk.Game;

/// <summary>More attack for the guardians from grade 4 on.</summary>
public sealed class TacticalCard_VeteranAttRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._attRate_More4Grade += pLevelledParam;
}
