namespace Velmoria.Server.Raid;

/// <summary>A player's raid. Everything from <see cref="Entry"/> on starts afresh each season.</summary>
public sealed class RaidState
{
    public ModeTickets Tickets { get; set; } = new();
    public int LastRewardedSeason { get; set; }

    public BattleEntry Entry { get; set; } = new();

    /// <summary>The season before <see cref="Season"/>, kept when it ended; absent in accounts stored before it was kept.</summary>
    public EndedRaid? Ended { get; set; }

    /// <summary>What the result of the settled entry paid, for its report coming again; missing from the accounts of earlier builds.</summary>
    public int SettledPoints { get; set; }

    /// <summary>Its settled entry was taken after its season's ranking was final, and so did not count for it.</summary>
    public bool IsSettledUncounted { get; set; }

    public int Season { get; set; }
    public int Tries { get; set; }
    public int BossLevel { get; set; }
    public int BossKey { get; set; }

    /// <summary>What the boss has left; 0 if the last battle ended between two bosses.</summary>
    public long BossHp { get; set; }

    /// <summary>The season's total.</summary>
    public long Damage { get; set; }

    public RaidSquad? Squad { get; set; }
}

/// <summary>What a season leaves behind, so that a battle fought across its end is still taken.</summary>
public sealed class EndedRaid
{
    public int Season { get; set; }

    public BattleEntry Entry { get; set; } = new();

    /// <summary>The boss level at which its open entry began; 0 in accounts stored before it was kept.</summary>
    public int BossLevel { get; set; }

    /// <summary>The season's total, as it ranks.</summary>
    public long Damage { get; set; }

    /// <summary>What the result of its settled entry paid, for its report coming again.</summary>
    public int SettledPoints { get; set; }

    /// <summary>Its settled entry was taken after the season's ranking was final, and so did not count for it.</summary>
    public bool IsSettledUncounted { get; set; }
}
