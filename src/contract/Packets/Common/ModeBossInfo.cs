#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The player's state in the boss raid.</summary>
[MessagePackObject(true)]
public class ModeBossInfo
{
    public int pTicket { get; set; }
    public int pRemainAdCount { get; set; }
    public int pSeason { get; set; }
    public bool pIsAggregating { get; set; }
    public int pBossLevel { get; set; }
    public int pBossDataKey { get; set; }

    /// <summary>The hit points that the current boss has left.</summary>
    public long pBossHp { get; set; }

    /// <summary>Damage dealt over the whole season.</summary>
    public long pBossDamageReceived { get; set; }

    public int pTryCount { get; set; }
    public bool pIsSavedUnit { get; set; }
    public List<int> pCharEntryDataKeys { get; set; }
    public List<int> pCharTotalMergeGrades { get; set; }
    public List<int> pCharStacks { get; set; }
    public List<long> pCharDamages { get; set; }

    /// <summary>
    /// While <see cref="pIsAggregating"/>, the seconds until the tally closes and the next season opens, at least 1; 0 outside a tally,
    /// and from an older server, which leaves it out.
    /// </summary>
    public int pAggregatingRemainTime { get; set; }
}
