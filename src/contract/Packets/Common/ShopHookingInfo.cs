/*
 * Describes one offer by its key, purchases and time left, serialized under the property names.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>An open limited offer.</summary>
[MessagePackObject(true)]
public class ShopHookingInfo
{
    public int pDataKey { get; set; }
    public int pBuyCount { get; set; }
    public int pRemainTime { get; set; }
}
