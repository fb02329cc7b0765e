/*
 * Returns one URL string beside the status, in a map keyed by property name.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Reply to <c>GetCdnInfo</c>.</summary>
[MessagePackObject(true)]
public class GetCdnInfo_Response : IReply
{
    public int pStatus { get; set; }
    public string pUrl { get; set; }
}
