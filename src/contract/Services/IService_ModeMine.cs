/*
 * Declares the calls that Service_ModeMineClient implements; its invokers use these method names,
 * so renames must be made in both.
 */
using ZelkServer.Shared.Packets.ModeMine;

namespace ZelkServer.Shared.Services;

/// <summary>The mine run and its shop.</summary>
public interface IService_ModeMine
{
    Task<ModeMineAd_Response> ModeMineAd(long packetSecretKey);

    Task<ModeMineEnter_Response> ModeMineEnter(long packetSecretKey);

    Task<ModeMineResultNormal_Response> ModeMineResultNormal(long packetSecretKey, string enterCode, int killCount, long damage);

    /// <summary>
    /// Takes a count alone, with no enterCode, killCount or damage as in ModeMineResultNormal.
    /// </summary>
    Task<ModeMineResultSkip_Response> ModeMineResultSkip(long packetSecretKey, int skipCount);

    Task<ModeMineBuyShopItem_Response> ModeMineBuyShopItem(long packetSecretKey, int dataKey, int count);

    Task<ModeMineGetRank_Response> ModeMineGetRank(long packetSecretKey);
}
