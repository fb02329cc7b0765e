/*
 * Reports a combine as the state of the target piece, the server keys of the base and two
 * materials, and the gold and scrolls as amounts left rather than amounts spent.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Equipment;

/// <summary>Reply to <c>EquipmentCombine</c>.</summary>
[MessagePackObject(true)]
public class EquipmentCombine_Response : IReply
{
    public int pStatus { get; set; }
    public long pTargetServerKey { get; set; }
    public int pTargetDataKey { get; set; }
    public int pTargetLevel { get; set; }
    public bool pTargetEquipped { get; set; }
    public long pBaseServerKey { get; set; }
    public long pMaterialServerKey_1 { get; set; }
    public long pMaterialServerKey_2 { get; set; }
    public long pGoldRemain { get; set; }
    public string pScrollType { get; set; }
    public long pScrollRemain { get; set; }
}
