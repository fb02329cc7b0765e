/*
 * Reports a season's ranking reward with rubies both as added and as remaining, and puts the
 * ranking rows in one list instead of splitting own and others as ModeBossGetRank_Response does.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.ModeBoss;

/// <summary>Reply to <c>ModeBossRankReward</c>.</summary>
[MessagePackObject(true)]
public class ModeBossRankReward_Response : IClockReply
{
    public int pStatus { get; set; }
    public int pRewardTakenSeason { get; set; }
    public long pBossDamageReceived { get; set; }
    public int pMyRank { get; set; }
    public long pRubyAdded { get; set; }
    public long pRubyRemain { get; set; }
    public List<ModeBossRankInfo> pRankInfos { get; set; }
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
}
