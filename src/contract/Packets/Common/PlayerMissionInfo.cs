/*
 * Holds mission state as a map keyed by property name, where an absent flag reads as false.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The current guide mission.</summary>
[MessagePackObject(true)]
public class PlayerMissionInfo
{
    public int pMissionNum { get; set; }
    public int pProgress { get; set; }
    public bool pIsTakenCompleteReward { get; set; }
}
