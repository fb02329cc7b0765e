/*
 * Carries one entry per slot outcome; success is told per entry, apart from the overall pStatus.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopSpacePubBuyMultiple</c>.</summary>
[MessagePackObject(true)]
public class ShopSpacePubBuyMultiple_Response : IReply
{
    public int pStatus { get; set; }
    public List<ShopSpacePubBuyMultipleItem> pBuyItemInfos { get; set; }
}
