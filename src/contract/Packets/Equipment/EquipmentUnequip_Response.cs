/*
 * Names the part by a string, where EquipmentEquip_Response gives the server key of a piece
 * instead.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Equipment;

/// <summary>Reply to <c>EquipmentUnequip</c>.</summary>
[MessagePackObject(true)]
public class EquipmentUnequip_Response : IReply
{
    public int pStatus { get; set; }
    public string pPartsType { get; set; }
}
