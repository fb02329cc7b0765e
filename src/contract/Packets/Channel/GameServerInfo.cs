/*
 * Holds a game server's id, name, host and port with its test and new flags, as one entry of
 * GetServerList_Response.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Where a game server listens.</summary>
[MessagePackObject(true)]
public class GameServerInfo
{
    public int pServerId { get; set; }
    public string pServerName { get; set; }
    public string pHost { get; set; }
    public int pPort { get; set; }
    public bool pIsTestServer { get; set; }
    public bool pIsNew { get; set; }
}
