namespace Zelk.Game;

/// <summary>Kills the healthiest normal monsters and raises the monster limit. Parameters: the kills, the rise.</summary>
public sealed class TacticalCard_Reinforcements : TacticalCard_Heart
{
    protected override void Apply()
    {
        AddMonsterLimit(GetIntParam(1));
        pManagerEntityMonster.InstaKill(GetIntParam(0));
    }
}
