/*
 * Mixes a remaining total for event gems with an added amount for the item, so the two figures
 * must be applied differently.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Event;

/// <summary>Reply to <c>EventGemBuyShopItem</c>.</summary>
[MessagePackObject(true)]
public class EventGemBuyShopItem_Response : IReply
{
    public int pStatus { get; set; }
    public int pProductId { get; set; }
    public int pBoughtCount { get; set; }
    public int pEventGemRemain { get; set; }
    public string pItemType { get; set; }
    public int pItemAddCount { get; set; }
}
