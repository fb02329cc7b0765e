/*
 * Declares three claims with equal signatures, so the method name alone selects the track;
 * Service_PassClient implements them with one invoker each.
 */
using ZelkServer.Shared.Packets.Pass;

namespace ZelkServer.Shared.Services;

/// <summary>Claiming the rewards of the three pass tracks.</summary>
public interface IService_Pass
{
    Task<PassTakeItem_Response> PassTakeItemStage(long packetSecretKey, bool isFree, List<int> dataKeys);

    Task<PassTakeItem_Response> PassTakeItemStamina(long packetSecretKey, bool isFree, List<int> dataKeys);

    Task<PassTakeItem_Response> PassTakeItemVillainGem(long packetSecretKey, bool isFree, List<int> dataKeys);
}
