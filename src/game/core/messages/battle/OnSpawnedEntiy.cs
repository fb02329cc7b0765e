using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A battle object has come out of its pool.</summary>
public readonly struct OnSpawnedEntiy(Entity entity)
{
    public readonly Entity _entity = entity;
}
