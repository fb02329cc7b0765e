/*
 * Returns game servers and chat servers as two independent lists; nothing here pairs an entry of
 * one with the other.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Reply to <c>GetServerList</c>.</summary>
[MessagePackObject(true)]
public class GetServerList_Response : IReply
{
    public int pStatus { get; set; }
    public List<GameServerInfo> pGameServerInfos { get; set; }
    public List<ChatServerInfo> pChatServerInfos { get; set; }
}
