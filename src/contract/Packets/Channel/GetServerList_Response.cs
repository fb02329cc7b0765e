#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Channel;

/// <summary>Reply to <c>GetServerList</c>.</summary>
[MessagePackObject(true)]
public class GetServerList_Response : IReply
{
    public virtual int pStatus { get; set; }
    public virtual List<GameServerInfo> pGameServerInfos { get; set; }
    public virtual List<ChatServerInfo> pChatServerInfos { get; set; }
}
