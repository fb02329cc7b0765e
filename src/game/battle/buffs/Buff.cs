namespace Zelk.Game;

/// <summary>A rule attached to one guardian or monster. Most only carry numbers that another rule reads. Buffs are pooled.</summary>
public abstract class Buff
{
    private readonly List<EffectHandle> _effects = [];

    protected Buff(EBuffType buffType)
    {
        pType = buffType;
        pManagerGameTime = Manager_GameTime.pInstance;
        pManagerEffect = Manager_Entity_Effect.pInstance;
        pTableInfo = Manager_Table.GetBuff(buffType);
        if (pTableInfo == null)
        {
            EditorDebug.LogError("buff table not found, buffType = " + buffType);
        }
    }

    public EBuffType pType { get; }

    /// <summary>The buff's effects and sound.</summary>
    public _102_buff.Values? pTableInfo { get; }

    public Actor_Buffs pOwner { get; private set; } = null!;

    public EEntityType pCasterEntityType { get; private set; }

    public int pCasterUniqueKey { get; private set; } = -1;

    public double pRemainTime { get; protected set; } = double.MaxValue;

    public bool pIsRemoveWhenOwnerDied { get; } = true;

    // Buffs are made during a battle and live as long as its scene, like these.
    protected Manager_GameTime pManagerGameTime { get; }

    protected Manager_Entity_Effect pManagerEffect { get; }

    /// <summary>Returns false when the buff refuses this owner or caster.</summary>
    public virtual bool Init(Actor_Buffs owner, EEntityType casterEntityType, int casterUniqueKey, double[] parameters)
    {
        pOwner = owner;
        pCasterEntityType = casterEntityType;
        pCasterUniqueKey = casterUniqueKey;
        return true;
    }

    public virtual void OnDespawned() => _effects.DespawnAll();

    /// <summary>Returns true once the buff has run out. One that was never given a time lasts for ever.</summary>
    public virtual bool Tick()
    {
        pRemainTime -= pManagerGameTime._deltaTime;
        return pRemainTime < 0;
    }

    public void Remove() => pOwner.Remove(this);

    /// <summary>0 means for ever.</summary>
    public void SetTime(double time) => pRemainTime = time == 0 ? double.MaxValue : time;

    public void ShowEffect(bool isAutoDespawn, float despawnDelay)
    {
        ShowEffect_Local(isAutoDespawn, despawnDelay);
        ShowEffect_World(isAutoDespawn, despawnDelay);
    }

    public void ShowEffect_Local(bool isAutoDespawn = false, float despawnDelay = 0)
    {
        if (pTableInfo != null)
        {
            SpawnEffect(pTableInfo._eff_local, pTableInfo._eff_local_pos, pOwner.pOwner, isAutoDespawn, despawnDelay);
        }
    }

    public void ShowEffect_World(bool isAutoDespawn, float despawnDelay)
    {
        if (pTableInfo != null)
        {
            SpawnEffect(pTableInfo._eff_world, pTableInfo._eff_world_pos, null, isAutoDespawn, despawnDelay);
        }
    }

    private void SpawnEffect(string key, EActorBoneType bone, Entity? followTarget, bool isAutoDespawn, float despawnDelay)
    {
        var actor = pOwner.pOwner;
        var effect = pManagerEffect.Spawn(key, actor.GetPos(), actor.GetBonePos(bone), followTarget: followTarget,
            isAutoDespawn: isAutoDespawn, despawnDelay: despawnDelay);
        if (effect != null && !isAutoDespawn)
        {
            _effects.Add(effect);
        }
    }
}
