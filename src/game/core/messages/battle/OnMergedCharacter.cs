using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A merge has produced a guardian. Only a joker's merge names a second one.</summary>
public readonly struct OnMergedCharacter(Character character_1, Character? character_2)
{
    public readonly Character _character_1 = character_1;
    public readonly Character? _character_2 = character_2;
}
