using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>How often the player bought one package in its period.</summary>
[MessagePackObject(true)]
public class ShopPackageInfo
{
    public int pDataKey { get; set; }
    public int pBuyCount { get; set; }
}
