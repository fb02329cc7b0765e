/*
 * Gives both the amount used and the amount left for gold and for scrolls, with the scroll type
 * named once for both scroll figures.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Equipment;

/// <summary>Reply to <c>EquipmentLevelUp</c>.</summary>
[MessagePackObject(true)]
public class EquipmentLevelUp_Response : IReply
{
    public int pStatus { get; set; }
    public long pServerKey { get; set; }
    public int pLevel { get; set; }
    public long pUsedGold { get; set; }
    public string pScrollType { get; set; }
    public long pUsedScroll { get; set; }
    public long pGoldRemain { get; set; }
    public long pScrollRemain { get; set; }
}
