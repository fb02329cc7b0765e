namespace Zelk.Game;

/// <summary>A merge may kill the healthiest normal monster.</summary>
public sealed class TacticalCard_MergeInstaKill : TacticalCard_MergeChance
{
    protected override void OnLuckyMerge(Character merged) => pManagerEntityMonster.InstaKill(1);
}
