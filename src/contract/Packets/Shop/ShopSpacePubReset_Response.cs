/*
 * Carries the reset count and a list of pub slots, in the same entry type that GetInfo_Response
 * uses for them.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopSpacePubReset</c>.</summary>
[MessagePackObject(true)]
public class ShopSpacePubReset_Response : IReply
{
    public int pStatus { get; set; }
    public int pResetCount { get; set; }
    public List<ShopSpacePubInfo> pSpacePubInfos { get; set; }
}
