/*
 * Shares the ticket and remaining ad properties with ModeTowerInfo, by both name and type.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.ModeTower;

/// <summary>Reply to <c>ModeTowerAd</c>.</summary>
[MessagePackObject(true)]
public class ModeTowerAd_Response : IReply
{
    public int pStatus { get; set; }
    public int pTicket { get; set; }
    public int pRemainAdCount { get; set; }
}
