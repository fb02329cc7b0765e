/*
 * Returns the drawn pieces as a list of shared EquipmentInfo records, with the boss points given
 * as the amount left.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.Equipment;

/// <summary>Reply to <c>EquipmentGacha</c>.</summary>
[MessagePackObject(true)]
public class EquipmentGacha_Response : IReply
{
    public int pStatus { get; set; }
    public long pRemainBossPoint { get; set; }
    public List<EquipmentInfo> pEquipmentInfos { get; set; }
}
