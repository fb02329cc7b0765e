/*
 * Has the same properties as ModeBossAd_Response, yet is a type of its own and changes separately.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.ModeMine;

/// <summary>Reply to <c>ModeMineAd</c>.</summary>
[MessagePackObject(true)]
public class ModeMineAd_Response : IReply
{
    public int pStatus { get; set; }
    public int pTicket { get; set; }
    public int pRemainAdCount { get; set; }
}
