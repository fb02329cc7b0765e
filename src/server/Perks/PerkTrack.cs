namespace Velmoria.Server.Perks;

/// <summary>Perk purchases in one currency.</summary>
public sealed class PerkTrack
{
    /// <summary>Purchases since the last reset.</summary>
    public int Bought { get; set; }

    /// <summary>The most that <see cref="Bought"/> has ever been; buying up to it again is free.</summary>
    public int PaidFor { get; set; }

    public List<int> Offer { get; set; } = [];

    /// <summary>Rerolls since the last purchase.</summary>
    public int Rerolls { get; set; }
}
