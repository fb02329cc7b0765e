/*
 * Wraps the shared ModeBossInfo, which DayRefresh_Response carries too, so a change to that type
 * reaches both replies.
 */
#nullable disable

using MessagePack;
using ZelkServer.Shared.Packets.Common;

namespace ZelkServer.Shared.Packets.ModeBoss;

/// <summary>Reply to <c>ModeBossGetInfo</c>.</summary>
[MessagePackObject(true)]
public class ModeBossGetInfo_Response : IReply
{
    public int pStatus { get; set; }
    public ModeBossInfo pModeBossInfo { get; set; }
}
