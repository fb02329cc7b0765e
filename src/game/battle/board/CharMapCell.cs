namespace Zelk.Game;

/// <summary>One cell of the board.</summary>
public sealed class CharMapCell(Vector2Int cellPos, Vector2 pos)
{
    /// <summary>Column from the left and row from the bottom.</summary>
    public readonly Vector2Int _cellPos = cellPos;

    /// <summary>The centre, in the world.</summary>
    public readonly Vector2 _pos = pos;

    public Character? _character;
}
