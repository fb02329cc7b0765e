/*
 * Returns the server key of one piece beside the status, without naming the part it is worn in.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Equipment;

/// <summary>Reply to <c>EquipmentEquip</c>.</summary>
[MessagePackObject(true)]
public class EquipmentEquip_Response : IReply
{
    public int pStatus { get; set; }
    public long pServerKey { get; set; }
}
