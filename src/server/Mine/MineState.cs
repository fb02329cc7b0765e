namespace Velmoria.Server.Mine;

/// <summary>A player's mine runs.</summary>
public sealed class MineState
{
    public ModeTickets Tickets { get; set; } = new();
    public BattleEntry Entry { get; set; } = new();

    /// <summary>What the result of the settled entry paid, for its report coming again; missing from the accounts of earlier builds.</summary>
    public long SettledGold { get; set; }

    public int SettledGems { get; set; }

    /// <summary>Runs played, not skipped.</summary>
    public int Tries { get; set; }

    public int BestKills { get; set; }
    public long BestDamage { get; set; }

    /// <summary>Villain gems ever gathered; spending them does not lower it.</summary>
    public int TotalGems { get; set; }

    public Dictionary<int, int> BoughtToday { get; set; } = [];
}
