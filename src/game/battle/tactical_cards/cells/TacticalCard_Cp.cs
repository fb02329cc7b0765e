namespace Zelk.Game;

/// <summary>Every n-th attack from the marked cell pays CP.</summary>
public sealed class TacticalCard_Cp() : TacticalCard_BuffCell("TacticalCard_Tile_Cp", EBuffType.TacticalCard_Cp)
{
    private int _addCp;

    protected override double pReward => _addCp;

    protected override void OnMarked()
    {
        _addCp = GetIntParam(1);
        base.OnMarked();
    }
}
