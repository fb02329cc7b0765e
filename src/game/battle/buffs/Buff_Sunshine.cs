namespace Zelk.Game;

/// <summary>While the owner stands on the board, every kill pays a share more CP.</summary>
public sealed class Buff_Sunshine() : Buff(EBuffType.Sunshine)
{
    private readonly Dictionary<int, double> _dicCpRateFromSun = GameData.pInstance._dataStatus._dicCpRateFromSun;

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        _dicCpRateFromSun[owner.pOwner._uniqueKey] = parameters[0];
        return base.Init(owner, casterEntityType, casterUniqueKey, parameters);
    }

    public override void OnDespawned()
    {
        base.OnDespawned();
        _dicCpRateFromSun.Remove(pOwner.pOwner._uniqueKey);
    }
}
