namespace Velmoria.Server.Settings;

/// <summary>The event in which stages drop gems for a shop of its own.</summary>
public sealed class GemEventSettings : Period
{
    public int GemsPerClear { get; set; }

    public List<GemProduct> Products { get; set; } = [];
}
