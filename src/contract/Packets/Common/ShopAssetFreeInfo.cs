using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Today's uses of one free offer.</summary>
[MessagePackObject(true)]
public class ShopAssetFreeInfo
{
    public int pDataKey { get; set; }
    public int pFreeCount { get; set; }
    public int pAdCount { get; set; }
}
