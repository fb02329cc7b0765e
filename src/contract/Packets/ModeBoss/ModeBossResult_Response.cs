using MessagePack;

namespace ZelkServer.Shared.Packets.ModeBoss;

/// <summary>Reply to <c>ModeBossResult</c>.</summary>
[MessagePackObject(true)]
public class ModeBossResult_Response : IReply
{
    public int pStatus { get; set; }
    public int pSeason { get; set; }
    public int pBossPointAdd { get; set; }
    public int pBossPointRemain { get; set; }
}
