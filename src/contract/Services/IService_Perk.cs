/*
 * Declares the perk calls that Service_PerkClient implements; assetType is free text as far as the
 * signature goes.
 */
using ZelkServer.Shared.Packets.Perk;

namespace ZelkServer.Shared.Services;

/// <summary>Perks, bought with gold or rubies.</summary>
public interface IService_Perk
{
    Task<PerkGetCandidates_Response> PerkGetCandidates(long packetSecretKey, string assetType);

    Task<PerkBuy_Response> PerkBuy(long packetSecretKey, string assetType, int dataKey);

    /// <summary>
    /// Takes no assetType, unlike the other three calls.
    /// </summary>
    Task<PerkReset_Response> PerkReset(long packetSecretKey);

    Task<PerkRerollCandidates_Response> PerkRerollCandidates(long packetSecretKey, string assetType);
}
