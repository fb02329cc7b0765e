namespace Zelk.Game;

/// <summary>Every guardian in one column has more attack.</summary>
public sealed class TacticalCard_RandomColumnAttRate() : TacticalCard_Line("TacticalCard_Column", Manager_Map._charCellXCount)
{
    public int pColIndex => pIndex;

    protected override Vector2Int pMiddleCell => new(pColIndex, Manager_Map._charCellYCount / 2);

    protected override bool Covers(Vector2Int cellPos) => cellPos.X == pColIndex;
}
