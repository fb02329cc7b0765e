using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A guardian has left the board. Its grade still counts in the totals.</summary>
public readonly struct OnDespawnedCharacter(Character character)
{
    public readonly Character _character = character;
}
