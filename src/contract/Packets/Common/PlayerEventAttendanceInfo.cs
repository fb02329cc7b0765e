/*
 * Travels as a MessagePack map keyed by property name; a key missing from the data leaves zero.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Progress through the attendance calendar.</summary>
[MessagePackObject(true)]
public class PlayerEventAttendanceInfo
{
    public int pLastTakenRewardId { get; set; }
    public int pLastTakenRewardPassedDay { get; set; }
}
