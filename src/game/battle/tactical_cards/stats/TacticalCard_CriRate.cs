namespace Zelk.Game;

/// <summary>More critical chance for every guardian.</summary>
public sealed class TacticalCard_CriRate : TacticalCard_Stat
{
    protected override void Raise(GameData_Status status) => status._criChance += pLevelledParam;
}
