/*
 * Takes its cell from the saved values when there are any, otherwise has the map draw one, then
 * lays the tile and calls OnMarked, where subclasses read their parameters and start listening.
 * Covers matches that single cell.
 */
namespace Zelk.Game;

/// <summary>A card that marks one cell, drawn from all fifteen, with a tile.</summary>
public abstract class TacticalCard_Cell(string tileKey) : TacticalCard_Zone
{
    private EffectHandle _effTile;

    public Vector2Int pTargetCellPos { get; private set; }

    public override bool Despawn()
    {
        _effTile.Despawn();
        return base.Despawn();
    }

    protected sealed override bool Covers(Vector2Int cellPos) => cellPos == pTargetCellPos;

    protected sealed override void OnPicked()
    {
        // Null or fewer than two values fail this pattern and lead to a fresh draw.
        if (pLoadValues is [var column, var row, ..])
        {
            pTargetCellPos = new Vector2Int(column, row);
        }
        else
        {
            pManagerMap.SetTacticalCard_Random(out var cellPos, out var isSuccess);
            if (!isSuccess)
            {
                Log.Error($"{GetType().Name}::Init, SetTacticalCard_Random error");
                // Leaving here keeps OnMarked from starting to listen for a cell that was never
                // drawn.
                Despawn();
                return;
            }

            pTargetCellPos = cellPos;
        }

        _effTile = pManagerEntityEffect.SpawnLasting(tileKey, pManagerMap.GetPos(pTargetCellPos));
        OnMarked();
    }

    protected virtual void OnMarked() => WatchBoard();

    protected override void OnEntered(Character character)
    {
    }

    protected override void OnLeft(Character character)
    {
    }
}
