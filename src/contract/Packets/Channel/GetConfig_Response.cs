#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Reply to <c>GetConfig</c>.</summary>
[MessagePackObject(true)]
public class GetConfig_Response : IReply
{
    public virtual int pStatus { get; set; }
    public virtual List<Config> pConfigList { get; set; }
}
