using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A guardian has begun an attack.</summary>
public readonly struct OnCharacterSkill(Character character)
{
    public readonly Character _character = character;
}
