/*
 * Divides the guardians' area into a grid of cells and keeps track of who stands in which.
 * CreateCells builds the cells from two corner nodes and has to run before any lookup, since the
 * array holds only nulls until then. Occupancy is stored twice, as the cell's _character and the
 * guardian's _cellPos, and Place writes both for moves and swaps. World positions and cell
 * positions lead to a cell through two private lookups, on which the public methods rely.
 */
namespace Zelk.Game;

public sealed partial class Manager_Map
{
    public const int _charCellXCount = 3;
    public const int _charCellYCount = 5;
    public const int _charGridMaxCount = _charCellXCount * _charCellYCount;

    /// <summary>
    /// Must be at least the number of columns, or rows would overlap in drawing order. Cell (2, 1)
    /// gets 2 - 30 = -28, still behind cell (0, 0) with 0.
    /// </summary>
    private const int _sortingOrdersPerRow = 30;

    /// <summary>
    /// Both corners are read once, in CreateCells. Moving the nodes later does not move the cells.
    /// </summary>
    public Node rtCharAreaLeftTop = null!;
    public Node rtCharAreaRightBottom = null!;

    private readonly CharMapCell[,] _charMapCells = new CharMapCell[_charCellYCount, _charCellXCount];
    private readonly List<Character> _tempCharacters = new(_charGridMaxCount);
    private readonly List<CharMapCell> _tempCells = new(_charGridMaxCount);
    private Rect _charAreaRect;
    private float _charMapWidth;
    private float _charMapHeight;
    private float _charCellWidth;
    private float _charCellHeight;
    private float _charCellhalfWidth;
    private float _charCellhalfHeight;

    public static bool IsInGrid(Vector2Int cellPos) => cellPos is { X: >= 0 and < _charCellXCount, Y: >= 0 and < _charCellYCount };

    /// <summary>Indexed [row, column].</summary>
    public CharMapCell[,] GetMapCells() => _charMapCells;

    /// <summary>
    /// A position outside the grid logs an error and gives zero.
    /// </summary>
    public Vector2 GetPos(Vector2Int cellPos) => GetMapCell_WithCellPos(cellPos)?._pos ?? Vector2.Zero;

    /// <summary>
    /// Integer division gives cell (1, 2), the exact middle because both counts are odd.
    /// </summary>
    public Vector2 GetCenterPos() => GetPos(new Vector2Int(_charCellXCount / 2, _charCellYCount / 2));

    /// <summary>A point exactly on the right or top edge succeeds, with a position just outside the grid.</summary>
    public void GetCellPos(Vector2 pos, out bool isSuccess, out Vector2Int cellPos)
    {
        isSuccess = _charAreaRect.Contains(pos);
        // Outside the area the offset is zero, which yields cell (0, 0). That is a real cell, so
        // callers have to check isSuccess.
        var offset = isSuccess ? pos - _charAreaRect.Min : Vector2.Zero;
        // The casts cut off the fraction. With cells 1 unit wide, an offset of 2.5 gives column 2,
        // and 3.0, on the right edge, gives column 3.
        cellPos = new Vector2Int((int)(offset.X / _charCellWidth), (int)(offset.Y / _charCellHeight));
    }

    /// <summary>
    /// Null means either an empty cell or a point outside the grid.
    /// </summary>
    public Character? GetCharacaterWithPos(Vector2 pos) => GetMapCell_WithPos(pos)?._character;

    public Character? GetCharacaterWithCellPos(Vector2Int cellPos) => GetMapCell_WithCellPos(cellPos)?._character;

    /// <summary>The result is a shared list, good until the next call.</summary>
    public List<Character> GetCharacters(int characterKey, int mergeGrade)
    {
        _tempCharacters.Clear();
        foreach (var character in pCharacters)
        {
            if (character.pTableInfo._key == characterKey && character.pMergeGrade == mergeGrade)
            {
                _tempCharacters.Add(character);
            }
        }

        return _tempCharacters;
    }

    /// <summary>Draws one of the empty cells.</summary>
    public void GetCellPos_Empty(out Vector2Int cellPos, out bool isSuccess) => DrawCell(isEmptyOnly: true, out cellPos, out isSuccess);

    /// <summary>Draws any cell, empty or not.</summary>
    public void SetTacticalCard_Random(out Vector2Int cellPos, out bool isSuccess) => DrawCell(isEmptyOnly: false, out cellPos, out isSuccess);

    /// <summary>Guardians in higher rows are drawn behind those in lower rows.</summary>
    public int GetCharacterSortingOrder(Vector2Int cellPos) => cellPos.X - _sortingOrdersPerRow * cellPos.Y;

    /// <summary>False when the guardian's cell is taken or outside the grid.</summary>
    public bool AddCharacterToMapCell(Character character)
    {
        // Only fills the cell; unlike Place, it does not set the guardian's position or sorting
        // order.
        if (GetMapCell_WithCellPos(character._cellPos) is not { _character: null } cell)
        {
            Log.Error("Map::AddCharacterToMapCell error");
            return false;
        }

        cell._character = character;
        return true;
    }

    /// <summary>The caller makes sure that the cell under <paramref name="pos"/> is empty.</summary>
    public void MoveCharacterToMapCell(Character? character, Vector2 pos)
    {
        if (character == null)
        {
            Log.Error("Map::MoveCharacterToMapCell error 1");
        }
        else if (GetMapCell_WithCellPos(character._cellPos) is { } source && GetMapCell_WithPos(pos) is { } target && source != target)
        {
            // Place does not empty the cell a guardian comes from. Without this line the guardian
            // would stand in two cells.
            source._character = null;
            Place(character, target);
            // The old cell has to come from source, as Place has already overwritten the
            // guardian's _cellPos.
            Tracker<OnMovedCharacter>.Track(new OnMovedCharacter(character, source._cellPos, target._cellPos));
        }
    }

    public void SwapCharacterToMapCell(Character? character_1, Character? character_2)
    {
        if (character_1 == null || character_2 == null)
        {
            Log.Error("Map::SwapCharacterToMapCell error 1");
        }
        else if (GetMapCell_WithCellPos(character_1._cellPos) is not { } cell_1
            || GetMapCell_WithCellPos(character_2._cellPos) is not { } cell_2)
        {
            Log.Error("Map::SwapCharacterToMapCell error 2");
        }
        else
        {
            // Both cells were looked up before this, since the first Place changes
            // character_1._cellPos. Neither needs emptying, because each gets the other guardian.
            Place(character_1, cell_2);
            Place(character_2, cell_1);
            Tracker<OnSwapedCharacter>.Track(new OnSwapedCharacter(character_1, character_2));
        }
    }

    private void CreateCells()
    {
        _charAreaRect = Rect.Between(rtCharAreaLeftTop.Position, rtCharAreaRightBottom.Position);
        (_charMapWidth, _charMapHeight) = (_charAreaRect.Size.X, _charAreaRect.Size.Y);
        (_charCellWidth, _charCellHeight) = (_charMapWidth / _charCellXCount, _charMapHeight / _charCellYCount);
        (_charCellhalfWidth, _charCellhalfHeight) = (_charCellWidth * 0.5f, _charCellHeight * 0.5f);
        for (var row = 0; row < _charCellYCount; row++)
        {
            for (var column = 0; column < _charCellXCount; column++)
            {
                // The half cell moves the point from the cell's corner to its centre. With Min at
                // (-1.5, -2.5) and cells of 1 by 1, column 2 of row 0 is centred at (1, -2).
                var center = _charAreaRect.Min
                    + new Vector2(column * _charCellWidth + _charCellhalfWidth, row * _charCellHeight + _charCellhalfHeight);
                _charMapCells[row, column] = new CharMapCell(new Vector2Int(column, row), center);
            }
        }
    }

    /// <summary>
    /// Keeps cell and guardian pointing at each other and moves the body to match. Whatever the
    /// cell held before is overwritten without notice.
    /// </summary>
    private void Place(Character character, CharMapCell cell)
    {
        cell._character = character;
        character._cellPos = cell._cellPos;
        character.SetPos(cell._pos);
        character.SetSoringOrder(GetCharacterSortingOrder(cell._cellPos));
    }

    /// <summary>
    /// Searches by guardian instead of using its _cellPos. A guardian refused by
    /// AddCharacterToMapCell carries the position of a cell that belongs to another, which must not
    /// be emptied.
    /// </summary>
    private void Vacate(Character character)
    {
        foreach (var cell in _charMapCells)
        {
            if (cell._character == character)
            {
                cell._character = null;
            }
        }
    }

    private void DrawCell(bool isEmptyOnly, out Vector2Int cellPos, out bool isSuccess)
    {
        _tempCells.Clear();
        foreach (var cell in _charMapCells)
        {
            if (!isEmptyOnly || cell._character == null)
            {
                _tempCells.Add(cell);
            }
        }

        // When no cell qualifies, cellPos becomes (0, 0) with isSuccess false, so the position
        // alone does not show the failure.
        var drawn = Draw.OneOf(_tempCells);
        (cellPos, isSuccess) = (drawn?._cellPos ?? default, drawn != null);
    }

    /// <summary>
    /// A cell position outside the grid is logged as an error here, whereas GetMapCell_WithPos
    /// gives null silently, since a pointer may be released anywhere.
    /// </summary>
    private CharMapCell? GetMapCell_WithCellPos(Vector2Int cellPos)
    {
        if (!IsInGrid(cellPos))
        {
            Log.Error($"Map::GetMapCell_WithCellPos, cellPos = {cellPos}");
            return null;
        }

        return _charMapCells[cellPos.Y, cellPos.X];
    }

    private CharMapCell? GetMapCell_WithPos(Vector2 pos)
    {
        GetCellPos(pos, out var isInside, out var cellPos);
        // The clamp takes in points exactly on the far edges: column 3 becomes 2 and row 5 becomes
        // 4.
        return isInside ? _charMapCells[Math.Min(cellPos.Y, _charCellYCount - 1), Math.Min(cellPos.X, _charCellXCount - 1)] : null;
    }
}
