namespace Zelk.Game;

/// <summary>
/// Anything that acts in a battle. Entities are pooled and may be reused at once, so across frames
/// refer to one by its unique key.
/// </summary>
public abstract class Entity : Component
{
    /// <summary>New for every life, and unique among the entities of one type.</summary>
    public int _uniqueKey;

    public EEntityType _entityType;
    public bool _isSpawned;

    // A node is both the object and its transform; the two names say which of the two is meant.
    protected Node _gbj = null!;
    protected Node _trans = null!;

    protected override void OnCreate() => (_gbj, _trans) = (Node, Node);

    public virtual void Init(int uniqueKey, EEntityType entityType)
    {
        _uniqueKey = uniqueKey;
        _entityType = entityType;
    }

    public void SetUniqueKey(int uniqueKey) => _uniqueKey = uniqueKey;

    public virtual void OnSpawn()
    {
        _isSpawned = true;
        Manager_Map.pInstance?.Add(this);
        Tracker<OnSpawnedEntiy>.Track(new OnSpawnedEntiy(this));
    }

    /// <summary>Returns the entity to its pool. False when it was not live.</summary>
    public virtual bool Despawn()
    {
        if (!_isSpawned)
        {
            return false;
        }

        _isSpawned = false;
        Manager_Map.pInstance?.Remove(this);
        Routine.Kill(_gbj);
        _gbj.SetActive(false);
        Tracker<OnDespawnedEntiy>.Track(new OnDespawnedEntiy(this));
        return true;
    }

    /// <summary>Despawns from the last to the first. One despawn may take others with it, so the index is kept inside the list.</summary>
    public static void DespawnAll(List<Entity> entities)
    {
        for (var i = entities.Count - 1; i >= 0; i = Math.Min(i, entities.Count) - 1)
        {
            entities[i].Despawn();
        }
    }

    public Vector2 GetPos() => _trans.Position;

    public virtual void SetPos(Vector2 pos) => _trans.Position = pos;

    public virtual void SetPos(float x, float y) => SetPos(new Vector2(x, y));

    public virtual void Tick()
    {
    }

    public virtual void Tick_Late()
    {
    }

    public virtual void Tick_Slow()
    {
    }

    public virtual void Tick_Min()
    {
    }

    public virtual void Tick_Sec()
    {
    }
}
