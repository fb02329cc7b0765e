#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Account;

/// <summary>A list of player ids. Belongs to the wire vocabulary; no method returns it.</summary>
[MessagePackObject(true)]
public class GetPlayerIds_Response : IReply
{
    public int pStatus { get; set; }
    public List<int> pPlayerIds { get; set; }
}
