namespace Velmoria.Server.Tower;

/// <summary>A player's climb. The tower's tickets are an item.</summary>
public sealed class TowerState
{
    /// <summary>The next floor to play.</summary>
    public int Floor { get; set; } = 1;

    public int LastClearedSeconds { get; set; }
    public int AdsLeft { get; set; }
    public BattleEntry Entry { get; set; } = new();

    /// <summary>What the result of the settled entry paid; missing from the accounts of earlier builds.</summary>
    public TowerPayout? SettledPayout { get; set; }

    /// <summary>The offer key in each shop slot; 0 where nothing was found.</summary>
    public List<int> ShopOffers { get; set; } = [];

    public HashSet<int> BoughtSlots { get; set; } = [];
    public int ShopDealtOnDay { get; set; }
    public int RefreshesToday { get; set; }
}

/// <summary>What the last tower result paid, for a report of the same battle that comes again.</summary>
public sealed class TowerPayout
{
    public int Starlight { get; set; }
    public List<string> ItemTypes { get; set; } = [];
    public List<int> ItemCounts { get; set; } = [];
}
