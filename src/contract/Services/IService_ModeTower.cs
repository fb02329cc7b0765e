/*
 * Declares the calls that Service_ModeTowerClient implements, with matching names and parameter
 * order.
 */
using ZelkServer.Shared.Packets.ModeTower;

namespace ZelkServer.Shared.Services;

/// <summary>The tower and its shop.</summary>
public interface IService_ModeTower
{
    Task<ModeTowerAd_Response> ModeTowerAd(long packetSecretKey);

    Task<ModeTowerEnter_Response> ModeTowerEnter(long packetSecretKey);

    /// <summary>
    /// enterCode is passed here but not to ModeTowerSkip.
    /// </summary>
    Task<ModeTowerResult_Response> ModeTowerResult(long packetSecretKey, string enterCode, bool isClear, int clearTime);

    Task<ModeTowerSkip_Response> ModeTowerSkip(long packetSecretKey, int skipCount);

    Task<ModeTowerRefreshShop_Response> ModeTowerRefreshShop(long packetSecretKey);

    /// <summary>
    /// Picks the item by slot index, where the mine shop uses a data key and a count.
    /// </summary>
    Task<ModeTowerBuyShopItem_Response> ModeTowerBuyShopItem(long packetSecretKey, int slotIndex);

    Task<ModeTowerGetRank_Response> ModeTowerGetRank(long packetSecretKey);
}
