#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Player;

/// <summary>Reply to <c>NameChange</c>.</summary>
[MessagePackObject(true)]
public class NameChange_Response : IReply
{
    public int pStatus { get; set; }
    public string pPlayerName { get; set; }
    public long pRubyRemain { get; set; }
    public long pRubyCashRemain { get; set; }
}
