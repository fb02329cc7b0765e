/*
 * Carries what a free shop asset gave, with the free and ad counts beside its data key; unlike the
 * ruby purchase reply, it has no ruby balance.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Shop;

/// <summary>Reply to <c>ShopAssetFreeBuy</c>.</summary>
[MessagePackObject(true)]
public class ShopAssetFreeBuy_Response : IReply
{
    public int pStatus { get; set; }
    public int pDataKey { get; set; }
    public int pFreeCount { get; set; }
    public int pAdCount { get; set; }
    public string pItemType { get; set; }
    public int pItemAddCount { get; set; }
    public double pStaminaPassedTime { get; set; }
    public double pStaminaBonusTime { get; set; }
}
