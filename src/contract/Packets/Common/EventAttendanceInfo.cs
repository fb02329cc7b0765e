using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One day of the attendance calendar.</summary>
[MessagePackObject(true)]
public class EventAttendanceInfo
{
    public int pId { get; set; }
    public int pRewardTicket { get; set; }
}
