using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A monster has entered the lane.</summary>
public readonly struct OnSpawnedMonster(Monster monster)
{
    public readonly Monster _monster = monster;
}
