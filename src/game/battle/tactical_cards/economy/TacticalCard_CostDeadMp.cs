namespace Zelk.Game;

/// <summary>Trades some of the monster limit for MP.</summary>
public sealed class TacticalCard_CostDeadMp : TacticalCard_Heart
{
    protected override void Apply() => AddMonsterLimit(-GetIntParam(0));

    protected override void Grant() => pGameData.AddManaPoint(GetIntParam(1));
}
