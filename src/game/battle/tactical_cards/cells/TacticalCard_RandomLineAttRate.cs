namespace Zelk.Game;

/// <summary>Every guardian in one row has more attack.</summary>
public sealed class TacticalCard_RandomLineAttRate() : TacticalCard_Line("TacticalCard_Row", Manager_Map._charCellYCount)
{
    public int pRowIndex => pIndex;

    protected override Vector2Int pMiddleCell => new(Manager_Map._charCellXCount / 2, pRowIndex);

    protected override bool Covers(Vector2Int cellPos) => cellPos.Y == pRowIndex;
}
