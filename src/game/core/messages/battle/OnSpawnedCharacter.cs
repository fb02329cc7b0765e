using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A guardian stands ready on its cell, from the spawn button or from any other cause.</summary>
public readonly struct OnSpawnedCharacter(Character character, bool isHudButton)
{
    public readonly Character _character = character;
    public readonly bool _isHudButton = isHudButton;
}
