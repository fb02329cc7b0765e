namespace Velmoria.Server.Mine;

/// <summary>A player's mine runs.</summary>
public sealed class MineState
{
    public ModeTickets Tickets { get; set; } = new();
    public BattleEntry Entry { get; set; } = new();

    /// <summary>Runs played, not skipped.</summary>
    public int Tries { get; set; }

    public int BestKills { get; set; }
    public long BestDamage { get; set; }

    /// <summary>Villain gems ever gathered; spending them does not lower it.</summary>
    public int TotalGems { get; set; }

    public Dictionary<int, int> BoughtToday { get; set; } = [];
}
