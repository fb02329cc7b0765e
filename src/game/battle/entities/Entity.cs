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
        Routine.Kill(Node);
        Node.SetActive(false);
        Tracker<OnDespawnedEntiy>.Track(new OnDespawnedEntiy(this));
        return true;
    }

    public Vector2 GetPos() => Node.Position;

    public void SetPos(Vector2 pos) => Node.Position = pos;

    public void SetPos(float x, float y) => SetPos(new Vector2(x, y));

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
