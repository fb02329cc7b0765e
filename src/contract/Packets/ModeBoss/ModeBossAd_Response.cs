/*
 * Returns the ticket and remaining ad figures under the same names and types that ModeTowerInfo
 * uses.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.ModeBoss;

/// <summary>Reply to <c>ModeBossAd</c>.</summary>
[MessagePackObject(true)]
public class ModeBossAd_Response : IReply
{
    public int pStatus { get; set; }
    public int pTicket { get; set; }
    public int pRemainAdCount { get; set; }
}
