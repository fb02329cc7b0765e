/*
 * Keeps a picked card as its table key and the few integers that its class needs, and picks it
 * again on resume. Of chooses those integers by the live card's class, and Restore passes them on
 * to the card's Init. Records must be restored in pick order, as Init numbers a card by how many
 * were added before it.
 */
using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>One pick in the save, with whatever that card drew or earned.</summary>
public sealed record SavedTacticalCard([property: JsonProperty(Required = Required.Always)] int tableKey)
{
    public int? targetCellPosX { get; init; }
    public int? targetCellPosY { get; init; }
    public int? rowIndex { get; init; }
    public int? colIndex { get; init; }
    public int? stackCount { get; init; }

    /// <param name="card">The pick's card, or null when it has despawned.</param>
    public static SavedTacticalCard Of(_118_tacticalCard.Values row, TacticalCard? card) => card switch
    {
        TacticalCard_Cell cell and not TacticalCard_InstaKill =>
            new(row._key) { targetCellPosX = cell.pTargetCellPos.X, targetCellPosY = cell.pTargetCellPos.Y },
        TacticalCard_RandomLineAttRate line => new(row._key) { rowIndex = line.pRowIndex },
        TacticalCard_RandomColumnAttRate column => new(row._key) { colIndex = column.pColIndex },
        TacticalCard_Stack stack => new(row._key) { stackCount = stack.pStackCount },
        null when Manager_Entity_TacticalCard.pKinds.Is<TacticalCard_Stack>(row._type) =>
            new(row._key) { stackCount = TacticalCard_Stack.GetStackMaxCount(row) },
        _ => new(row._key),
    };

    public void Restore()
    {
        if (_118_tacticalCard.GetItem(tableKey) is { } row)
        {
            // Nulls drop out and the order stays, so a cell card at (3, 1) gets [3, 1] and a row
            // card with index 2 gets [2].
            double[] values = [.. new[] { targetCellPosX, targetCellPosY, rowIndex, colIndex, stackCount }.OfType<int>()];
            Manager_Entity_TacticalCard.pInstance.Spawn(row, true, values.Length > 0 ? values : null);
        }
    }
}
