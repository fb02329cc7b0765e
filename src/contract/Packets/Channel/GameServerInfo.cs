#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Where a game server listens.</summary>
[MessagePackObject(true)]
public class GameServerInfo
{
    public virtual int pServerId { get; set; }
    public virtual string pServerName { get; set; }
    public virtual string pHost { get; set; }
    public virtual int pPort { get; set; }
    public virtual bool pIsTestServer { get; set; }
    public virtual bool pIsNew { get; set; }
}
