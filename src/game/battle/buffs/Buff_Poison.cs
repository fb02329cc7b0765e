/*
 * Deals its damage by a pulse timer and a pulse count of its own and leaves the base class's
 * remaining time unused. Init restarts both, and each Tick sends at most one pulse to Manager_Hit.
 * The buff ends with its last pulse, or as soon as its monster is no longer live.
 */
namespace Zelk.Game;

/// <summary>Hurts a monster once a second. Parameters: damage of a pulse, number of pulses, the poisoner's kind.</summary>
public sealed class Buff_Poison() : Buff(EBuffType.Poison)
{
    private const double _pulseGap = 1;

    private int _casterCharacterKey;
    private int _remainCount;
    private double _remainTime;
    private long _damage;

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        base.Init(owner, casterEntityType, casterUniqueKey, parameters);
        if (casterEntityType != EEntityType.Character)
        {
            return false;
        }

        _damage = parameters[0].RoundToLong();
        _remainCount = ((float)parameters[1]).RoundToInt();
        _casterCharacterKey = ((float)parameters[2]).RoundToInt();
        _remainTime = _pulseGap;
        ShowEffect_Local();
        (owner.pOwner as Monster)?.OnPoisoned();
        return true;
    }

    public override bool Tick()
    {
        if (pOwner.pOwner is not Monster monster || !monster.IsLive() || pTableInfo == null)
        {
            return true;
        }

        _remainTime -= pManagerGameTime._deltaTime;
        if (_remainTime >= 0)
        {
            return false;
        }

        monster._status._hpExpect -= _damage;
        Manager_Hit.pInstance.AddHitInfo(pCasterUniqueKey, _casterCharacterKey, monster, _damage, false, InGameText.EType.DamageNor,
            pTableInfo._eff_world, pTableInfo._eff_world_pos, pTableInfo._sound, 1);
        // Adding the gap keeps the overshoot: at -0.02 the next pulse is due in 0.98 seconds, so
        // late frames do not stretch the rhythm.
        _remainTime += _pulseGap;
        // With 3 pulses the third brings the count to 0 and ends the buff. A count of 0 still
        // gives one pulse.
        return --_remainCount <= 0;
    }
}
