/*
 * Keeps the player's own row apart from the list of others, and implements IClockReply so that
 * code written against the interface can read the clock fields.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.ModeBoss;

/// <summary>Reply to <c>ModeBossGetRank</c>.</summary>
[MessagePackObject(true)]
public class ModeBossGetRank_Response : IClockReply
{
    public int pStatus { get; set; }
    public ModeBossRankInfo pRankInfo_My { get; set; }
    public List<ModeBossRankInfo> pRankInfos_Other { get; set; }
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
}
