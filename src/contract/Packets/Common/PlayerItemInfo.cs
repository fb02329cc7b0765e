#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The amount held of one item.</summary>
[MessagePackObject(true)]
public class PlayerItemInfo
{
    public string pItemType { get; set; }
    public long pCount { get; set; }
}
