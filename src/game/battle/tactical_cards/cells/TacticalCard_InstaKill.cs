namespace Zelk.Game;

/// <summary>Every n-th attack from the marked cell is an instant kill. A resumed battle marks a new cell.</summary>
public sealed class TacticalCard_InstaKill() : TacticalCard_BuffCell("TacticalCard_Tile_InstaKill", EBuffType.TacticalCard_InstaKill)
{
    /// <summary>The share of an elite's or boss's health that the kill takes.</summary>
    private double _bossDmgRate;

    protected override double pReward => _bossDmgRate;

    protected override void OnMarked()
    {
        _bossDmgRate = pParams[1];
        base.OnMarked();
    }
}
