/*
 * Pairs the ad-free time, a double, with pAdFreeRemain, an int; the names are close but the values
 * are separate.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Item;

/// <summary>Reply to <c>ItemUseAdFree</c>.</summary>
[MessagePackObject(true)]
public class ItemUseAdFree_Response : IReply
{
    public int pStatus { get; set; }
    public double pAdFreeRemainTime { get; set; }
    public int pAdFreeRemain { get; set; }
}
