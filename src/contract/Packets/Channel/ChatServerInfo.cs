/*
 * Holds a chat server's id, name, host and port, as one entry of GetServerList_Response.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Where a chat hub listens.</summary>
[MessagePackObject(true)]
public class ChatServerInfo
{
    public int pServerId { get; set; }
    public string pServerName { get; set; }
    public string pHost { get; set; }
    public int pPort { get; set; }
}
