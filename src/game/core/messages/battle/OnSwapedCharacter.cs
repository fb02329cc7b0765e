using Zelk.Game;

namespace Observer.Msgs;

/// <summary>The dragged guardian and the one it was dropped on have exchanged cells.</summary>
public readonly struct OnSwapedCharacter(Character character_1, Character character_2)
{
    public readonly Character _character_1 = character_1;
    public readonly Character _character_2 = character_2;
}
