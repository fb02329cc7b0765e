/*
 * Returns a level with consumed and remaining amounts of exp, as int, and gold, as long; it does
 * not name the character.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Character;

/// <summary>Reply to <c>CharacterLevelUp</c>.</summary>
[MessagePackObject(true)]
public class CharacterLevelUp_Response : IReply
{
    public int pStatus { get; set; }
    public int pLevel { get; set; }
    public int pConsumedExp { get; set; }
    public int pRemainExp { get; set; }
    public long pConsumedGold { get; set; }
    public long pRemainGold { get; set; }
}
