#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Where a chat hub listens.</summary>
[MessagePackObject(true)]
public class ChatServerInfo
{
    public virtual int pServerId { get; set; }
    public virtual string pServerName { get; set; }
    public virtual string pHost { get; set; }
    public virtual int pPort { get; set; }
}
