namespace Velmoria.Server.Shop;

/// <summary>What a player has been dealt and has bought in the shop. The counts are by table key.</summary>
public sealed class ShopState
{
    public List<PubSlot> Pub { get; set; } = [];
    public int PubResetsToday { get; set; }

    /// <summary>Pity points, by the box that they earn.</summary>
    public Dictionary<EItemType, int> Pity { get; set; } = [];

    public Dictionary<int, int> FreeTakesToday { get; set; } = [];
    public Dictionary<int, int> AdTakesToday { get; set; } = [];
    public Dictionary<int, int> RubyBuysToday { get; set; } = [];
    public Dictionary<int, int> RubyPackBuys { get; set; } = [];

    /// <summary>Counted for the day, for the week or for good, by the package's group.</summary>
    public Dictionary<int, int> PackageBuys { get; set; } = [];

    /// <summary>When each limited offer ends.</summary>
    public Dictionary<int, DateTimeOffset> OfferEnds { get; set; } = [];

    public Dictionary<int, int> OfferBuys { get; set; } = [];
}
