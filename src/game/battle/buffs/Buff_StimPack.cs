/*
 * Adds two rates to its owner's status in Init and takes the same amounts off in OnDespawned, so
 * several doses can overlap and each removes only its own share. The base class's Tick counts down
 * the time that Init sets.
 */
namespace Zelk.Game;

/// <summary>Makes a guardian stronger and faster for a while. Parameters: seconds, attack rate, speed rate.</summary>
public sealed class Buff_StimPack() : Buff(EBuffType.StimPack)
{
    /// <summary>
    /// Kept, like the two rates, so that OnDespawned undoes exactly what Init did to this status.
    /// </summary>
    private Character_Status _status = null!;
    private double _attRate;
    private double _attSkillRate;

    public override bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        base.Init(owner, casterEntityType, casterUniqueKey, parameters);
        if (owner.pOwner is not Character character)
        {
            return false;
        }

        (pRemainTime, _attRate, _attSkillRate) = (parameters[0], parameters[1], parameters[2]);
        _status = character._status;
        _status._attRate += _attRate;
        _status._skillSpeedRate += _attSkillRate;
        ShowEffect_Local();
        return true;
    }

    public override void OnDespawned()
    {
        base.OnDespawned();
        _status._attRate -= _attRate;
        _status._skillSpeedRate -= _attSkillRate;
    }
}
