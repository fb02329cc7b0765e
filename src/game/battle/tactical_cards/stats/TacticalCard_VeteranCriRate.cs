namespace Zelk.Game;

/// <summary>More critical chance for the guardians from grade 4 on.</summary>
public sealed class TacticalCard_VeteranCriRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._criChance_More4Grade += pLevelledParam;
}
