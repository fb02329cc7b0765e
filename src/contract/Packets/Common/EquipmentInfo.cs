#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>An owned piece of equipment and what was spent on its levels.</summary>
[MessagePackObject(true)]
public class EquipmentInfo
{
    public long pServerKey { get; set; }
    public int pDataKey { get; set; }
    public int pLevel { get; set; }
    public long pUsedGold { get; set; }
    public string pScrollType { get; set; }
    public long pUsedScroll { get; set; }
}
