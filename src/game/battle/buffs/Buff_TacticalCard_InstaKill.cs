namespace Zelk.Game;

/// <summary>Every n-th attack of the owner kills a normal monster outright, or takes a share of an elite's or boss's health.</summary>
public sealed class Buff_TacticalCard_InstaKill() : Buff_TacticalCard_Counter(EBuffType.TacticalCard_InstaKill)
{
    private double _bossDmgPercent;

    protected override void SetReward(float reward) => _bossDmgPercent = reward;

    protected override void GiveReward(Character owner)
    {
        owner._status._isInstaKill = true;
        owner._status._instaKillBossDmgPercent = _bossDmgPercent;
    }
}
