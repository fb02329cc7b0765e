/*
 * Adds a try count to the fields of ModeMineResultNormal_Response, and has one figure for each
 * kind of gain rather than a list with one per try.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.ModeMine;

/// <summary>Reply to <c>ModeMineResultSkip</c>.</summary>
[MessagePackObject(true)]
public class ModeMineResultSkip_Response : IReply
{
    public int pStatus { get; set; }
    public int pTicket { get; set; }
    public int pTryCount { get; set; }
    public int pVillainGemAdded { get; set; }
    public int pVillainGemRemain { get; set; }
    public int pTotalVillainGem { get; set; }
    public long pGoldAdded { get; set; }
    public long pGoldRemain { get; set; }
}
