using MessagePack;

namespace ZelkServer.Shared.Packets.ModeMine;

/// <summary>Reply to <c>ModeMineResultNormal</c>.</summary>
[MessagePackObject(true)]
public class ModeMineResultNormal_Response : IReply
{
    public int pStatus { get; set; }
    public int pTicket { get; set; }
    public int pVillainGemAdded { get; set; }
    public int pVillainGemRemain { get; set; }

    /// <summary>An int here, though the player's total is a long elsewhere.</summary>
    public int pTotalVillainGem { get; set; }

    public long pGoldAdded { get; set; }
    public long pGoldRemain { get; set; }
}
