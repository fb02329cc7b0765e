/*
 * Reports the last reward taken and the tickets as an added amount, not as a new total.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Event;

/// <summary>Reply to <c>EventAttendanceTakeReward</c>.</summary>
[MessagePackObject(true)]
public class AttendanceTakeReward_Response : IReply
{
    public int pStatus { get; set; }
    public int pLastTakenRewardId { get; set; }
    public int pTicketAdd { get; set; }
}
