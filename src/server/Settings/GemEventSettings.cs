using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Velmoria.Server.Settings;

/// <summary>The event in which stages drop gems for a shop of its own.</summary>
public sealed class GemEventSettings : Period
{
    [Range(0, 100_000)]
    [Description("The event gems that a stage's clear drops; a stage left early drops its share of them.")]
    public int GemsPerClear { get; set; }

    [Description("The products of the event-gem shop.")]
    public List<GemProduct> Products { get; set; } = [];
}
