/*
 * Declares the character calls, which take the key first and answer asynchronously.
 */
using ZelkServer.Shared.Packets.Character;

namespace ZelkServer.Shared.Services;

/// <summary>Guardian levels and formations.</summary>
public interface IService_Character
{
    Task<CharacterFormationAdd_Response> CharacterFormationAdd(long packetSecretKey);

    /// <summary>
    /// Answers with a bare int, unlike the other calls here; dataKeys is one list for the given
    /// slot.
    /// </summary>
    Task<int> CharacterFormationEdit(long packetSecretKey, int slotNum, List<int> dataKeys);

    Task<CharacterLevelUp_Response> CharacterLevelUp(long packetSecretKey, int characterDataKey);

    Task<CharacterLevelUpExchangeSoulStone_Response> CharacterLevelUpExchangeSoulStone(
        long packetSecretKey, int characterDataKey, int soulStoneCount);
}
