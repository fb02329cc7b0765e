namespace Velmoria.Server.Equipment;

/// <summary>A piece of equipment that a player owns, with what its levels cost, since a reset gives that back.</summary>
public sealed class Piece
{
    /// <summary>Its row in the equipment table.</summary>
    public int Key { get; set; }

    public int Level { get; set; } = 1;
    public long SpentGold { get; set; }
    public long SpentScrolls { get; set; }
}
