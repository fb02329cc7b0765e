/*
 * Returns a formation slot with its data keys, and the ruby consumed and left, so the client need
 * not compute the balance.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Character;

/// <summary>Reply to <c>CharacterFormationAdd</c>.</summary>
[MessagePackObject(true)]
public class CharacterFormationAdd_Response : IReply
{
    public int pStatus { get; set; }
    public int pSlotNum { get; set; }
    public List<int> pDataKeys { get; set; }
    public long pConsumedRuby { get; set; }
    public long pRemainRuby { get; set; }
}
