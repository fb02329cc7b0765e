/*
 * Spreads the pieces over three lists, for server keys, data keys and scroll types, whose lengths
 * the type does not tie together.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Item;

/// <summary>Reply to <c>ItemEquipmentRandom</c>.</summary>
[MessagePackObject(true)]
public class ItemEquipmentRandom_Response : IReply
{
    public int pStatus { get; set; }
    public List<long> pEquipmentServerKeys { get; set; }
    public List<int> pEquipmentDataKeys { get; set; }
    public List<string> pEquipmentScrollTypes { get; set; }
    public string pNeedItemType { get; set; }
    public int pNeedItemRemain { get; set; }
}
