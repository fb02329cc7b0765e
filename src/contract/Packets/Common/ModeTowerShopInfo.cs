using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One slot of the tower shop; key 0 is an empty slot.</summary>
[MessagePackObject(true)]
public class ModeTowerShopInfo
{
    public int pDataKey { get; set; }
    public bool pIsBought { get; set; }
}
