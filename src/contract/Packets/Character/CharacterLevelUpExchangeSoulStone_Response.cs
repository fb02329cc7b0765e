/*
 * Returns a character's data key and exp, and for one soul stone type the amount consumed and the
 * amount left, in a map keyed by property name.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Character;

/// <summary>Reply to <c>CharacterLevelUpExchangeSoulStone</c>.</summary>
[MessagePackObject(true)]
public class CharacterLevelUpExchangeSoulStone_Response : IReply
{
    public int pStatus { get; set; }
    public int pCharacterDataKey { get; set; }
    public int pCharacterExp { get; set; }
    public string pSoulStoneType { get; set; }
    public int pConsumedSoulStone { get; set; }
    public int pRemainSoulStone { get; set; }
}
