namespace Zelk.Game;

/// <summary>Spawns the battle's visual effects by the names of their templates.</summary>
public sealed class Manager_Entity_Effect() : Manager_Entity<Manager_Entity_Effect>(EEntityType.Effect)
{
    public List<Effect> pEffects { get; } = [];

    public void Preload() => Preload<Effect>(100);

    /// <summary>Gives null for a blank key or a missing template. By default the effect ends after five seconds of battle time.</summary>
    /// <param name="addPos">Where the picture sits relative to <paramref name="pos"/>, such as the offset of a bone.</param>
    /// <param name="isGameTime">False keeps the animation running while the battle is paused.</param>
    public Effect? Spawn(string? key, Vector2 pos, Vector2 addPos = default, int direction = 1, float angle = 0, Entity? followTarget = null,
        bool isAutoDespawn = true, double despawnDelay = 5, bool isGameTime = true, Action<string>? onAnimEvent = null,
        Action? onAnimComplete = null)
    {
        if (string.IsNullOrWhiteSpace(key))
        {
            return null;
        }

        var effect = Spawn<Effect>();
        effect.Init(key, pos, addPos, direction, angle, followTarget, isAutoDespawn, despawnDelay, isGameTime, onAnimEvent, onAnimComplete);
        if (!effect._isSpawned)
        {
            return null;
        }

        pEffects.Add(effect);
        return effect;
    }

    /// <summary>An effect that ends with its animation.</summary>
    public Effect? SpawnOnce(string? key, Vector2 pos, Vector2 addPos = default, float angle = 0)
    {
        var effect = Spawn(key, pos, addPos, angle: angle);
        effect?.SetIsDespawnWhenAnimPlayDone(true);
        return effect;
    }

    /// <summary>An effect that stays until the caller ends it, or the actor that it follows goes.</summary>
    public EffectHandle SpawnLasting(string key, Vector2 pos, Entity? followTarget = null) =>
        Spawn(key, pos, followTarget: followTarget, isAutoDespawn: false);

    public void DespawnFollowers(Entity followTarget)
    {
        for (var i = pEffects.Count - 1; i >= 0; i--)
        {
            if (pEffects[i].pFollowTarget == followTarget)
            {
                pEffects[i].Despawn();
            }
        }
    }

    protected override void OnDespawned(Entity entity)
    {
        pEffects.Remove((Effect)entity);
        base.OnDespawned(entity);
    }
}
