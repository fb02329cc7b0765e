/*
 * Holds a single data key beside lists of server keys and scroll types, where
 * ItemEquipmentRandom_Response has a list of data keys as well.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Item;

/// <summary>Reply to <c>ItemEquipmentSelect</c>.</summary>
[MessagePackObject(true)]
public class ItemEquipmentSelect_Response : IReply
{
    public int pStatus { get; set; }
    public int pEquipmentDataKey { get; set; }
    public List<long> pEquipmentServerKeys { get; set; }
    public List<string> pEquipmentScrollTypes { get; set; }
    public string pNeedItemType { get; set; }
    public int pNeedItemRemain { get; set; }
}
