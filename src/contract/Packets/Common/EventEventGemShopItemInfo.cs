/*
 * Describes a product by item type, item count, buy count and price; pProductId is also the key in
 * EventEventGemPurchaseHistoryItemInfo.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One product of the event-gem shop.</summary>
[MessagePackObject(true)]
public class EventEventGemShopItemInfo
{
    public int pProductId { get; set; }
    public string pItemType { get; set; }
    public int pItemCount { get; set; }
    public int pBuyCount { get; set; }
    public int pPrice { get; set; }
}
