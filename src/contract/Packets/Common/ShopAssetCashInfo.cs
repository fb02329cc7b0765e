using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>How often the player bought one ruby pack.</summary>
[MessagePackObject(true)]
public class ShopAssetCashInfo
{
    public int pDataKey { get; set; }
    public int pBuyCount { get; set; }
}
