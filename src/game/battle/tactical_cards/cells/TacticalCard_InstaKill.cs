namespace Zelk.Game;

/// <summary>Every n-th attack from the marked cell is an instant kill. A resumed battle marks a new cell.</summary>
public sealed class TacticalCard_InstaKill() : TacticalCard_BuffCell("TacticalCard_Tile_InstaKill", EBuffType.TacticalCard_InstaKill);
