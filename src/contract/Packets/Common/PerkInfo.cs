using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The level of one perk.</summary>
[MessagePackObject(true)]
public class PerkInfo
{
    public int pDataKey { get; set; }
    public int pLevel { get; set; }
}
