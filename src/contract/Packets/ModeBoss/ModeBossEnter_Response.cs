/*
 * Opens a raid battle with the enter code, the boss state, and squad and board fields named as in
 * ModeBossResult.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.ModeBoss;

/// <summary>Reply to <c>ModeBossEnter</c>.</summary>
[MessagePackObject(true)]
public class ModeBossEnter_Response : IReply
{
    public int pStatus { get; set; }
    public int pTicket { get; set; }
    public string pEnterCode { get; set; }
    public int pBossLevel { get; set; }
    public int pBossDataKey { get; set; }
    public long pBossHp { get; set; }
    public long pBossDamageReceived { get; set; }
    public int pTryCount { get; set; }
    public bool pIsSavedUnit { get; set; }
    public int pCurrentMp { get; set; }
    public List<int> pCharEntryDataKeys { get; set; }
    public List<int> pCharTotalMergeGrades { get; set; }
    public List<int> pCharStacks { get; set; }
    public List<long> pCharDamages { get; set; }
    /// <summary>
    /// ModeBossResult lays this list out as 15 cells at column + 3 * row, so column 2 of row 4 is
    /// index 2 + 12 = 14.
    /// </summary>
    public List<int> pCharDataKeys { get; set; }
    public List<int> pCharMergeGrades { get; set; }
    public List<int> pTacticalCardDataKeys { get; set; }
    public List<string> pEtcInfos { get; set; }
}
