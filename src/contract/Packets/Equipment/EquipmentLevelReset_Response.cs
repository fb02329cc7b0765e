/*
 * Gives gold and scrolls as what remains, not what was handed back, and carries no level, unlike
 * EquipmentLevelUp_Response.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Equipment;

/// <summary>Reply to <c>EquipmentLevelReset</c>.</summary>
[MessagePackObject(true)]
public class EquipmentLevelReset_Response : IReply
{
    public int pStatus { get; set; }
    public long pServerKey { get; set; }
    public long pGoldRemain { get; set; }
    public string pScrollType { get; set; }
    public long pScrollRemain { get; set; }
}
