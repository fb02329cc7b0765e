using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A monster has begun to die and has paid its CP.</summary>
public readonly struct OnDiedMonster(Monster monster)
{
    public readonly Monster _monster = monster;
}
