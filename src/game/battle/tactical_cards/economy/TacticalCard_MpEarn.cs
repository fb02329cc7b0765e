namespace Zelk.Game;

/// <summary>Gives MP. It is a type of its own so that it has a level of its own.</summary>
public sealed class TacticalCard_MpEarn : TacticalCard_OneShot
{
    protected override void Grant() => pGameData.AddManaPoint(GetIntParam(0));
}
