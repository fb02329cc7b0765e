namespace Zelk.Game;

/// <summary>Attack rises with every percent of the monster limit that is filled.</summary>
public sealed class TacticalCard_MonGaugeAtt : TacticalCard_OneShot
{
    protected override void Apply() => pGameDataStatus._attRate_MonPercent_One += pLevelledParam;
}
