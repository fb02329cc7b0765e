/*
 * Lists characters by data key in a List, which keeps order and can hold the same key more than
 * once.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Item;

/// <summary>Reply to <c>ItemUseCharacterEpicRandom</c>.</summary>
[MessagePackObject(true)]
public class ItemUseCharacterEpicRandom_Response : IReply
{
    public int pStatus { get; set; }
    public List<int> pCharacterDataKeys { get; set; }
    public int pRemainEpicGuardianRandomBox { get; set; }
}
