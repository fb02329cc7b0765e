using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>One pick in the save, with whatever that card drew or earned.</summary>
public sealed record SavedTacticalCard([property: JsonProperty(Required = Required.Always)] int TableKey)
{
    public int? TargetCellPosX { get; init; }
    public int? TargetCellPosY { get; init; }
    public int? RowIndex { get; init; }
    public int? ColIndex { get; init; }
    public int? StackCount { get; init; }

    /// <param name="card">The pick's card, or null when it has despawned.</param>
    public static SavedTacticalCard Of(_118_tacticalCard.Values row, TacticalCard? card) => card switch
    {
        TacticalCard_Cell cell and not TacticalCard_InstaKill =>
            new(row._key) { TargetCellPosX = cell.pTargetCellPos.X, TargetCellPosY = cell.pTargetCellPos.Y },
        TacticalCard_RandomLineAttRate line => new(row._key) { RowIndex = line.pRowIndex },
        TacticalCard_RandomColumnAttRate column => new(row._key) { ColIndex = column.pColIndex },
        TacticalCard_Stack stack => new(row._key) { StackCount = stack.pStackCount },
        null when IsStack(row._type) => new(row._key) { StackCount = TacticalCard_Stack.GetStackMaxCount(row) },
        _ => new(row._key),
    };

    public void Restore()
    {
        if (_118_tacticalCard.GetItem(TableKey) is { } row)
        {
            double[] values = [.. new[] { TargetCellPosX, TargetCellPosY, RowIndex, ColIndex, StackCount }.OfType<int>()];
            Manager_Entity_TacticalCard.pInstance.Spawn(row, true, values.Length > 0 ? values : null);
        }
    }

    private static bool IsStack(ETacticalCardType type) =>
        type is ETacticalCardType.SummonAttRate or ETacticalCardType.MergeAttRate or ETacticalCardType.UseCommanderSkillAttRate
            or ETacticalCardType.SummonSpeedRate or ETacticalCardType.MergeSpeedRate or ETacticalCardType.UseCommanderSkillSpeedRate;
}
