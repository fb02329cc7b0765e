using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>How often the player bought one event-gem product.</summary>
[MessagePackObject(true)]
public class EventEventGemPurchaseHistoryItemInfo
{
    public int pProductId { get; set; }
    public int pBoughtCount { get; set; }
}
