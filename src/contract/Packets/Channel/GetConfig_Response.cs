/*
 * Returns Config pairs as a list, in which nothing here rules out repeated names.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Reply to <c>GetConfig</c>.</summary>
[MessagePackObject(true)]
public class GetConfig_Response : IReply
{
    public int pStatus { get; set; }
    public List<Config> pConfigList { get; set; }
}
