namespace Zelk.Game;

/// <summary>A merge may pay CP.</summary>
public sealed class TacticalCard_MergeCpEarn : TacticalCard_MergeChance
{
    protected override void OnLuckyMerge(Character merged) => pGameData.AddCp(GetIntParam(1));
}
