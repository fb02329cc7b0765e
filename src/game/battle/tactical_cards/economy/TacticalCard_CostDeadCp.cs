namespace Zelk.Game;

/// <summary>Trades some of the monster limit for CP.</summary>
public sealed class TacticalCard_CostDeadCp : TacticalCard_Heart
{
    protected override void Apply() => AddMonsterLimit(-GetIntParam(0));

    protected override void Grant() => pGameData.AddCp(GetIntParam(1));
}
