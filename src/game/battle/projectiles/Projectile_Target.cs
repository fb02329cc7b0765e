/*
 * Init books the damage through Aim, keeps it, and launches the effect facing the monster.
 * Tick_Late then finds the monster by its key and gives its present position to Fly, where the
 * subclass moves and decides when to call Hit. Hit queues the stored damage and calls OnHit for
 * anything extra.
 */
namespace Zelk.Game;

/// <summary>A projectile meant for one monster. Its damage is fixed at the launch; it vanishes when the monster does.</summary>
public abstract class Projectile_Target : Projectile
{
    protected int _targetUniqueKey;
    protected long _damage;
    protected bool _isCri;

    private bool _isInstaKill;
    private bool _isHitSound;
    private bool _isHited;

    public void Init(_108_projectile.Values tableInfo, Character caster, Monster target, in Shot shot, HitBuffInfo hitBuffInfo) =>
        Init(tableInfo, caster, target, shot, hitBuffInfo, caster.GetPos(tableInfo._caster_bone));

    public virtual void Init(_108_projectile.Values tableInfo, Character caster, Monster target, in Shot shot, HitBuffInfo hitBuffInfo,
        Vector2 startPos)
    {
        BattleSound.Play(tableInfo._effect_create_sound);
        _targetUniqueKey = target._uniqueKey;
        _isInstaKill = shot.IsInstaKill;
        _isHitSound = shot.IsHitSound;
        // A reused object comes back with the flag set, and Hit would then do nothing.
        _isHited = false;
        _hitBuffInfo = hitBuffInfo;
        (_damage, _isCri) = Aim(caster, target, shot);
        Launch(tableInfo, caster, startPos, AngleOf(target.GetPos(tableInfo._target_bone) - startPos));
    }

    public sealed override void Tick_Late()
    {
        if (Manager_Entity_Monster.pInstance.GetMonster_WithUniqueKey(_targetUniqueKey) is { } target)
        {
            Fly(target.GetPos(_tableInfo._target_bone), Manager_GameTime.pInstance._deltaTime);
        }
        else
        {
            Despawn();
        }
    }

    /// <summary>
    /// Degrees from the positive x axis: (0, 1) gives 90.
    /// </summary>
    protected static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    protected abstract void Fly(Vector2 aimPos, double deltaTime);

    /// <summary>Hits once, however often it is called.</summary>
    protected void Hit()
    {
        if (!_isHited)
        {
            _isHited = true;
            QueueHit(_targetUniqueKey, _damage, _isCri, _isHitSound, _isInstaKill);
            OnHit();
        }
    }

    /// <summary>
    /// Runs after the main hit is queued.
    /// </summary>
    protected virtual void OnHit()
    {
    }
}
