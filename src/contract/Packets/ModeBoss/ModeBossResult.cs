#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.ModeBoss;

/// <summary>How a raid battle ended, with the squad and board to resume from.</summary>
[MessagePackObject(true)]
public class ModeBossResult
{
    public string pEnterCode { get; set; }
    public int pSeason { get; set; }
    public int pBossLevel { get; set; }
    public int pBossDataKey { get; set; }
    public long pBossHp { get; set; }
    public long pBossDamageReceived { get; set; }
    public int pCurrentMp { get; set; }
    public List<int> pCharEntryDataKeys { get; set; }
    public List<int> pCharTotalMergeGrades { get; set; }
    public List<int> pCharStacks { get; set; }
    public List<long> pCharDamages { get; set; }

    /// <summary>The 15 cells of the board, at column + 3 * row; 0 is empty.</summary>
    public List<int> pCharDataKeys { get; set; }

    public List<int> pCharMergeGrades { get; set; }
    public List<int> pTacticalCardDataKeys { get; set; }

    /// <summary>Key and value pairs, one after the other.</summary>
    public List<string> pEtcInfos { get; set; }
}
