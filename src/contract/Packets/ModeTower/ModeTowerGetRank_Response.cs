/*
 * Sends ModeTowerRankInfo rows, the player's own apart from the others, and exposes the time to
 * the next hour, day and week through IClockReply.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.ModeTower;

/// <summary>Reply to <c>ModeTowerGetRank</c>.</summary>
[MessagePackObject(true)]
public class ModeTowerGetRank_Response : IClockReply
{
    public int pStatus { get; set; }
    public ModeTowerRankInfo pRankInfo_My { get; set; }
    public List<ModeTowerRankInfo> pRankInfos_Other { get; set; }
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
}
