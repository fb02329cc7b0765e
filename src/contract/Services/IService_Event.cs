/*
 * Declares two event calls, each with its own response type.
 */
using ZelkServer.Shared.Packets.Event;

namespace ZelkServer.Shared.Services;

/// <summary>The attendance and event-gem events.</summary>
public interface IService_Event
{
    /// <summary>
    /// The method name starts with Event, its response type does not.
    /// </summary>
    Task<AttendanceTakeReward_Response> EventAttendanceTakeReward(long packetSecretKey);

    Task<EventGemBuyShopItem_Response> EventGemBuyShopItem(long packetSecretKey, int productId, int count);
}
