/*
 * Has the layout of ModeBossGetRank_Response with ModeMineRankInfo rows; as an IClockReply it must
 * keep the four clock properties settable and under these exact names.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.ModeMine;

/// <summary>Reply to <c>ModeMineGetRank</c>.</summary>
[MessagePackObject(true)]
public class ModeMineGetRank_Response : IClockReply
{
    public int pStatus { get; set; }
    public ModeMineRankInfo pRankInfo_My { get; set; }
    public List<ModeMineRankInfo> pRankInfos_Other { get; set; }
    public int pRemainTimeOfHour { get; set; }
    public int pRemainTimeOfToday { get; set; }
    public int pRemainTimeOfWeek { get; set; }
    public int pDay { get; set; }
}
