using Zelk.Game;

namespace Observer.Msgs;

/// <summary>A guardian has been moved onto an empty cell.</summary>
public readonly struct OnMovedCharacter(Character character, Vector2Int posBefore, Vector2Int posAfter)
{
    public readonly Character _character = character;
    public readonly Vector2Int _posBefore = posBefore;
    public readonly Vector2Int _posAfter = posAfter;
}
