namespace Velmoria.Server.Tower;

/// <summary>A player's climb. The tower's tickets are an item.</summary>
public sealed class TowerState
{
    /// <summary>The next floor to play.</summary>
    public int Floor { get; set; } = 1;

    public int LastClearedSeconds { get; set; }
    public int AdsLeft { get; set; }
    public BattleEntry Entry { get; set; } = new();

    /// <summary>The offer key in each shop slot; 0 where nothing was found.</summary>
    public List<int> ShopOffers { get; set; } = [];

    public HashSet<int> BoughtSlots { get; set; } = [];
    public int ShopDealtOnDay { get; set; }
    public int RefreshesToday { get; set; }
}
