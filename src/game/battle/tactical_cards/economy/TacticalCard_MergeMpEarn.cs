namespace Zelk.Game;

/// <summary>A merge may pay more MP.</summary>
public sealed class TacticalCard_MergeMpEarn : TacticalCard_MergeChance
{
    protected override void OnLuckyMerge(Character merged) => FlyIn.Mp(GetIntParam(1), pManagerMap.GetPos(merged._cellPos));
}
