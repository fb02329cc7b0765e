/*
 * Declares the player calls that Service_PlayerClient implements; five of the eight answer with a
 * bare int instead of a response type.
 */
using ZelkServer.Shared.Packets.Player;

namespace ZelkServer.Shared.Services;

/// <summary>The player's whole state, the day change and account settings.</summary>
public interface IService_Player
{
    Task<GetInfo_Response> GetInfo(long packetSecretKey);

    Task<DayRefresh_Response> DayRefresh(long packetSecretKey);

    Task<int> AgreeTerms(long packetSecretKey);

    Task<int> StoreReview(long packetSecretKey);

    Task<NameChange_Response> NameChange(long packetSecretKey, string playerName);

    Task<int> Account_Delete(long packetSecretKey);

    Task<int> Account_Delete_Cancel(long packetSecretKey);

    /// <summary>
    /// type and value are both int, so callers must keep their order.
    /// </summary>
    Task<int> Tutorial(long packetSecretKey, int type, int value);
}
