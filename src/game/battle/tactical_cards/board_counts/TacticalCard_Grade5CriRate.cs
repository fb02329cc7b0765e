namespace Zelk.Game;

/// <summary>More critical chance for each guardian of a high grade.</summary>
public sealed class TacticalCard_Grade5CriRate : TacticalCard_Grade5Count
{
    protected override ref double pTotal => ref pGameDataStatus._criChance;
}
