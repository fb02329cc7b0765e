/*
 * Carries the player's own stage rank apart from the list of others, in the same entry type, plus
 * the four clock members it shares with GetInfo_Response.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Stage;

/// <summary>Reply to <c>StageGetRank</c>.</summary>
[MessagePackObject(true)]
public class StageGetRank_Response : IClockReply
{
    public int pStatus { get; set; }
    public StageRankInfo pRankInfo_My { get; set; }
    public List<StageRankInfo> pRankInfos_Other { get; set; }
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
}
