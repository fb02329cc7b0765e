using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A battle object has left the battle; its manager pools it on hearing this.</summary>
public readonly struct OnDespawnedEntiy(Entity entity)
{
    public readonly Entity _entity = entity;
}
