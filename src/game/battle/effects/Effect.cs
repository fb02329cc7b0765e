/*
 * Shows an effect by borrowing a template object from the addressable manager and attaching it to
 * this entity's node. Init borrows and starts it, Tick and Tick_Late drive it, and Despawn gives
 * it back. Most other methods only pass on to the borrowed resource and do nothing, or return a
 * default, while there is none.
 */
namespace Zelk.Game;

/// <summary>A visual effect: one instance of an effect template, which may follow another entity.</summary>
public sealed class Effect : Entity
{
    private EffectResource? _resource;
    private bool _isAutoDespawn;
    private double _despawnRemainTime;
    private bool _isDespawnWhenAnimPlayDone;

    /// <summary>The name of the template.</summary>
    public string pkey { get; private set; } = "";

    public Entity? pFollowTarget { get; private set; }

    /// <summary>Despawns the effect again when the template cannot be used.</summary>
    public void Init(string key, Vector2 pos, Vector2 addPos, int direction, float angle, Entity? followTarget, bool isAutoDespawn,
        double despawnDelay, bool isGameTime, Action<string>? onAnimEvent, Action? onAnimComplete)
    {
        // Gives back the template of an earlier Init first, since the field is about to be
        // overwritten and the old object could no longer be returned.
        DespawnResource();
        var gbj = Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Effects, key, Node, true);
        if (gbj?.GetComponent<EffectResource>() is not { } resource)
        {
            // The object may exist but lack an EffectResource; it never reached the field, so it
            // has to be returned here.
            Manager_Addressable_Gbj.pInstance.Despawn(EAddressableType_Gbj.Effects, gbj);
            Despawn();
            EditorDebug.LogWarning((gbj == null ? "effect not found, path = " : "EffectResource not found, path = ") + key);
            return;
        }

        _resource = resource;
        pkey = key;
        pFollowTarget = followTarget;
        _isAutoDespawn = isAutoDespawn;
        _despawnRemainTime = despawnDelay;
        _isDespawnWhenAnimPlayDone = false;

        Node.LocalScale = Vector2.One;
        SetPos(pos);
        // The offset sits on the template's node, not on the entity, so it survives when Tick_Late
        // moves the entity onto its target.
        resource.Node.LocalPosition = addPos;
        resource.SetDirection(direction);
        resource.SetAngle(angle);
        resource.SetColor(Color.White, 0, 0, false);
        resource.Play(isGameTime, onAnimEvent, onAnimComplete);
    }

    public override bool Despawn()
    {
        // A false result from the base ends the call here, leaving the template and the target
        // untouched.
        if (!base.Despawn())
        {
            return false;
        }

        DespawnResource();
        pFollowTarget = null;
        return true;
    }

    public override void Tick() => _resource?.Tick();

    public override void Tick_Late()
    {
        // The delay runs down only for auto-despawning effects and must fall below 0. With a delay
        // of 0.5 and ticks of 0.25 it goes 0.25, 0, -0.25, so the third tick ends the effect.
        var isExpired = _isAutoDespawn && (_despawnRemainTime -= Manager_GameTime.pInstance._deltaTime) < 0;
        // A missing resource counts as finished, because null is not true.
        if (isExpired || (_isDespawnWhenAnimPlayDone && _resource?.GetIsPlaying() != true))
        {
            Despawn();
            return;
        }

        _resource?.Tick_Late();
        // Once the target is despawned the effect stays at its last position and plays on.
        if (pFollowTarget is { _isSpawned: true })
        {
            SetPos(pFollowTarget.GetPos());
        }
    }

    public void SetIsDespawnWhenAnimPlayDone(bool isDespawn) => _isDespawnWhenAnimPlayDone = isDespawn;

    public void StopAnim() => _resource?.Stop();

    public void SetAnimNormalizedTime(float normalizedTime) => _resource?.SetNormalizedTime(normalizedTime);

    public void SetDirection(int direction) => _resource?.SetDirection(direction);

    public void SetAngle(float angle) => _resource?.SetAngle(angle);

    public float GetAngle() => _resource?.GetAngle() ?? 0;

    public void SetSoringLayer(int sortingLayer) => _resource?.SetSortingLayer(sortingLayer);

    public void SetSoringOrder(int sortingOrder) => _resource?.SetSortingOrder(sortingOrder);

    public void SetColor(Color targetColor, float delay, float duration, bool isPingPong) =>
        _resource?.SetColor(targetColor, delay, duration, isPingPong);

    /// <summary>
    /// Gives -1 without a resource, which sets it apart from an animation of length 0.
    /// </summary>
    public float GetAnimLength() => _resource?.GetAnimLength() ?? -1;

    public Circle GetColliderCircle() => _resource?.pColliderCircle?.GetCollider() ?? default;

    public OrientedBox GetColliderBox() => _resource?.pColliderBox?.GetCollider() ?? default;

    private void DespawnResource()
    {
        Manager_Addressable_Gbj.pInstance.Despawn(EAddressableType_Gbj.Effects, _resource?.Node);
        _resource = null;
    }
}
