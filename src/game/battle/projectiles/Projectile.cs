/*
 * Holds what all flights share: the table row, the caster's keys, the buff and the effect. A
 * subclass's Init calls Launch; Aim works out a hit's damage and QueueHit passes it to
 * Manager_Hit. Aim lowers the monster's expected health at once while the hit is only queued, so
 * the damage it returns has to be queued too, or the two drift apart. Despawn gives back the
 * effect and the buff.
 */
namespace Zelk.Game;

/// <summary>An attack on its way. It is shown by an effect that follows it, moves in the late step and queues its hits.</summary>
public abstract class Projectile : Entity
{
    private readonly Action<string> _onAnimEvent;
    private readonly Action _onAnimComplete;
    private EffectHandle _effect;
    private int _casterCharacterKey;

    protected Projectile()
    {
        // Made once for each object, so that launching it again allocates no new delegates.
        _onAnimEvent = OnAnimEvent;
        _onAnimComplete = OnAnimComplete;
    }

    protected _108_projectile.Values _tableInfo = null!;
    protected int _casterUniqueKey;
    protected HitBuffInfo _hitBuffInfo;
    protected Manager_Hit _managerHit = null!;

    protected Effect? pEffect => _effect.pEffect;

    public override bool Despawn()
    {
        if (!base.Despawn())
        {
            return false;
        }

        _effect.Despawn();
        _hitBuffInfo.Release();
        // Cleared after the release, so that the next flight of this object does not start with
        // the old buff.
        _hitBuffInfo = default;
        return true;
    }

    public void SetDirection(int direction) => pEffect?.SetDirection(direction);

    public void SetAngle(float angle) => pEffect?.SetAngle(angle);

    protected override void OnCreate()
    {
        base.OnCreate();
        _managerHit = Manager_Hit.pInstance;
    }

    /// <summary>Works out a hit's damage now and books it against the monster, so that no more shots are wasted on it than it needs.</summary>
    protected (long Damage, bool IsCri) Aim(Character caster, Monster target, in Shot shot)
    {
        long damage;
        bool isCri = false;
        if (!shot.IsInstaKill)
        {
            _managerHit.CalculateDamage(caster._status, target._uniqueKey, shot.IsCriAble, shot.AddAttRate, shot.AddCriChance,
                shot.LastDamageRate, out damage, out isCri);
        }
        else
        {
            // A normal monster takes its lethal damage; any other loses a share of its full
            // health, not of what is left, cut to a whole number: 1000 at 0.25 is 250. isCri stays
            // false on this path.
            var isNormal = target._tableInfo._type == EMonsterType.Normal;
            damage = isNormal ? target._status.pLethalDamage : (long)(target._status._hpMax * shot.InstaKillBossDmgPercent);
        }

        target._status._hpExpect -= damage;
        return (damage, isCri);
    }

    /// <summary>
    /// Must run before QueueHit, which reads the row and the caster's keys stored here. Keeping
    /// keys instead of the caster lets a hit be queued without looking the caster up.
    /// </summary>
    protected void Launch(_108_projectile.Values tableInfo, Character caster, Vector2 pos, float angle)
    {
        _tableInfo = tableInfo;
        _casterUniqueKey = caster._uniqueKey;
        _casterCharacterKey = caster.pTableInfo._key;
        SetPos(pos);
        // With isAutoDespawn off, removing the effect is left to Despawn. A missing effect is only
        // logged, so subclasses have to cope with a null pEffect.
        _effect = Manager_Entity_Effect.pInstance.Spawn(tableInfo._resource, pos, angle: angle, followTarget: this, isAutoDespawn: false,
            onAnimEvent: _onAnimEvent, onAnimComplete: _onAnimComplete);
        if (pEffect == null)
        {
            EditorDebug.LogWarning("Projectile::SpawnResource, pEffect is null");
        }
    }

    protected void QueueHit(int targetUniqueKey, long damage, bool isCri, bool isHitSound, bool isInstaKill = false)
    {
        // An instant kill overrides the row's angle type with a random angle. Types without a case
        // give 0, as does ProjectileDirection when there is no effect.
        var angle = (isInstaKill ? EProjectileHitAngleType.Random : _tableInfo._hitAngleType) switch
        {
            EProjectileHitAngleType.Random => Draw.Angle(),
            EProjectileHitAngleType.ProjectileDirection => pEffect?.GetAngle() ?? 0,
            _ => 0,
        };
        _managerHit.AddHitInfo(_casterUniqueKey, _casterCharacterKey, targetUniqueKey, _tableInfo, damage, isCri, angle,
            isInstaKill ? "Hit_InstaKill" : "", isHitSound, _hitBuffInfo);
    }

    /// <summary>The effect's animation has ended.</summary>
    protected virtual void OnAnimComplete()
    {
    }

    private void OnAnimEvent(string eventName)
    {
        if (eventName == GameDefine._animEventName_Shake && _tableInfo._shake_time > 0)
        {
            Manager_Camera.pInstance.Shake(_tableInfo._shake_time, new Vector2(_tableInfo._shake_strength_x, _tableInfo._shake_strength_y), 10, true);
        }
    }
}
