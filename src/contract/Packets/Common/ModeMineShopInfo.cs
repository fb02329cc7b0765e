using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>How often the player bought one mine-shop item today.</summary>
[MessagePackObject(true)]
public class ModeMineShopInfo
{
    public int pDataKey { get; set; }
    public int pBuyCount { get; set; }
}
