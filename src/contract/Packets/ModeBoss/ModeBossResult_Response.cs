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

    /// <summary>
    /// The battle began in a season that has ended and whose ranking the player has been paid for, so its damage counts for none;
    /// its boss points are paid all the same. False from a server that does not send it.
    /// </summary>
    public bool pIsUncounted { get; set; }
}
