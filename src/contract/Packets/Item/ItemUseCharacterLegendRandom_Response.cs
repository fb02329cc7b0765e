/*
 * Matches the epic reply in shape, but its box count has another wire key, so one record cannot
 * stand for both.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Item;

/// <summary>Reply to <c>ItemUseCharacterLegendRandom</c>.</summary>
[MessagePackObject(true)]
public class ItemUseCharacterLegendRandom_Response : IReply
{
    public int pStatus { get; set; }
    public List<int> pCharacterDataKeys { get; set; }
    public int pRemainLegendGuardianRandomBox { get; set; }
}
