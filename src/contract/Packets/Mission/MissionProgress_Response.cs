/*
 * Sends back the progress alone, without the number of the mission it belongs to.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Mission;

/// <summary>Reply to <c>MissionProgress</c>.</summary>
[MessagePackObject(true)]
public class MissionProgress_Response : IReply
{
    public int pStatus { get; set; }
    public int pProgress { get; set; }
}
