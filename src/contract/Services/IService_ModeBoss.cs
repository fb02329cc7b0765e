/*
 * Declares the boss calls, from information and entry to result, reward and rank.
 */
using ZelkServer.Shared.Packets.ModeBoss;

namespace ZelkServer.Shared.Services;

/// <summary>The weekly boss raid.</summary>
public interface IService_ModeBoss
{
    Task<ModeBossGetInfo_Response> ModeBossGetInfo(long packetSecretKey);

    /// <summary>
    /// Takes the season explicitly, as ModeBossEnter does, and answers with a bare int.
    /// </summary>
    Task<int> ModeBossResetUnit(long packetSecretKey, int season);

    Task<ModeBossAd_Response> ModeBossAd(long packetSecretKey);

    Task<ModeBossEnter_Response> ModeBossEnter(long packetSecretKey, int season);

    /// <summary>
    /// Result values travel in one packet object, beside the separate key.
    /// </summary>
    Task<ModeBossResult_Response> ModeBossResult(long packetSecretKey, ModeBossResult packet);

    Task<ModeBossRankReward_Response> ModeBossRankReward(long packetSecretKey);

    Task<ModeBossGetRank_Response> ModeBossGetRank(long packetSecretKey);
}
