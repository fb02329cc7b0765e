namespace Velmoria.Server.Perks;

/// <summary>A player's perks, and the two tracks on which they are bought.</summary>
public sealed class PerkState
{
    public Dictionary<int, int> Levels { get; set; } = [];
    public PerkTrack Gold { get; set; } = new();
    public PerkTrack Ruby { get; set; } = new();
}
