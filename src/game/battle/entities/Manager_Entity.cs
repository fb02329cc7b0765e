namespace Zelk.Game;

/// <summary>Pools the entities of one type, hands out their unique keys and passes the ticks on to the live ones.</summary>
public abstract class Manager_Entity<T>(EEntityType entityType) : Singleton<T>
    where T : Manager_Entity<T>
{
    private const int _uniqueKeyMax = 200_000_000;

    private readonly List<Entity> _pool = [];
    private readonly List<Entity> _entitiesForTick = [];
    private readonly string _entityName = entityType.ToString();
    private int _uniqueKey = 1;

    public Node pGbj => Node;

    /// <summary>The parent of every entity object that the manager makes.</summary>
    public Node pTrans => Node;

    public EEntityType pEntityType { get; } = entityType;

    /// <summary>The live entities, in the order of their spawning.</summary>
    public List<Entity> pEntities { get; } = [];

    public void DespawnAll() => Entity.DespawnAll(pEntities);

    public virtual void Tick() => TickAll(static entity => entity.Tick());

    public void Tick_Late() => TickAll(static entity => entity.Tick_Late());

    public void Tick_Slow() => TickAll(static entity => entity.Tick_Slow());

    public void Tick_Min() => TickAll(static entity => entity.Tick_Min());

    public void Tick_Sec() => TickAll(static entity => entity.Tick_Sec());

    protected override void OnCreate()
    {
        base.OnCreate();
        Tracker<OnDespawnedEntiy>.Subscribe(OnEvent);
    }

    protected override void OnDestroy()
    {
        Tracker<OnDespawnedEntiy>.Unsubscribe(OnEvent);
        Routine.Kill(pGbj);
        base.OnDestroy();
    }

    protected void Preload<TEntity>(int capcity)
        where TEntity : Entity, new()
    {
        for (var i = 0; i < capcity; i++)
        {
            var entity = CreateEntity(New<TEntity>, "");
            entity.Node.SetActive(false);
            _pool.Add(entity);
        }

        pEntities.Capacity += capcity;
        _entitiesForTick.Capacity += capcity;
    }

    protected TEntity Spawn<TEntity>(string objName = "")
        where TEntity : Entity, new() => (TEntity)Spawn(typeof(TEntity), New<TEntity>, objName);

    /// <summary>An entity of the class that serves the kind, or null for a kind that no class serves.</summary>
    protected TEntity? SpawnKind<TKind, TEntity>(KindClasses<TKind, TEntity> kinds, TKind kind)
        where TKind : struct, Enum
        where TEntity : Entity => kinds.TryGet(kind, out var type, out var make) ? (TEntity)Spawn(type, make, "") : null;

    /// <summary>Called for the entities of this manager's type only.</summary>
    protected virtual void OnDespawned(Entity entity)
    {
        entity.Node.SetActive(false);
        PushPool(entity);
        pEntities.Remove(entity);
    }

    private void OnEvent(OnDespawnedEntiy msg)
    {
        if (msg._entity._entityType == pEntityType)
        {
            OnDespawned(msg._entity);
        }
    }

    /// <summary>Walks a snapshot, because a tick may spawn and despawn.</summary>
    private void TickAll(Action<Entity> tick)
    {
        _entitiesForTick.Clear();
        _entitiesForTick.AddRange(pEntities);
        for (var i = 0; i < _entitiesForTick.Count; i++)
        {
            if (_entitiesForTick[i]._isSpawned)
            {
                tick(_entitiesForTick[i]);
            }
        }
    }

    private static TEntity New<TEntity>()
        where TEntity : Entity, new() => new();

    /// <param name="type">The exact class: a pooled entity of a subclass is not taken.</param>
    /// <param name="make">Makes a new entity of that class when none is pooled.</param>
    private Entity Spawn(Type type, Func<Entity> make, string objName)
    {
        var entity = PopPool(type, make, objName);
        if (!pEntities.Contains(entity))
        {
            pEntities.Add(entity);
        }

        entity.Node.SetActive(true);
        entity.OnSpawn();
        return entity;
    }

    private Entity PopPool(Type type, Func<Entity> make, string objName)
    {
        for (var i = 0; i < _pool.Count; i++)
        {
            var entity = _pool[i];
            if (entity.GetType() == type)
            {
                _pool.RemoveAt(i);
                entity.SetUniqueKey(TakeUniqueKey());
                return entity;
            }
        }

        return CreateEntity(make, objName);
    }

    private void PushPool(Entity entity)
    {
        entity.SetPos(Vector2.Zero);
        _pool.Add(entity);
    }

    private Entity CreateEntity(Func<Entity> make, string objName)
    {
        var name = objName.Length > 0 ? objName : _entityName;
        var entity = Utils.CreateGameObj($"{name}_{_uniqueKey}", pTrans).Add(make());
        entity.Init(TakeUniqueKey(), pEntityType);
        return entity;
    }

    private int TakeUniqueKey()
    {
        var key = _uniqueKey;
        _uniqueKey = key % _uniqueKeyMax + 1;
        return key;
    }
}
