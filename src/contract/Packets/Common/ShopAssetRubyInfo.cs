using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Today's purchases of one ruby-priced offer.</summary>
[MessagePackObject(true)]
public class ShopAssetRubyInfo
{
    public int pDataKey { get; set; }
    public int pBuyCount { get; set; }
}
