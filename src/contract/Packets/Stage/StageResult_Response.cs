#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Stage;

/// <summary>Reply to <c>StageResult</c>.</summary>
[MessagePackObject(true)]
public class StageResult_Response : IReply
{
    public int pStatus { get; set; }
    public int pTotalClearCount { get; set; }
    public int pRepeatClearCount { get; set; }
    public int pPlayerLevel { get; set; }
    public int pPlayerExp { get; set; }
    public int pExpAdd { get; set; }
    public int pExpAdd2 { get; set; }
    public long pGoldAdd { get; set; }
    public long pGoldAdd2 { get; set; }
    public long pGoldRemain { get; set; }
    public int pCharacterKey { get; set; }
    public int pCharacterCount { get; set; }
    public string pEquipmentScrollType { get; set; }
    public int pEquipmentScrollAdd { get; set; }
    public int pEventGemAdd { get; set; }

    /// <summary>
    /// The result was taken before, and the gains above are what it paid then: they are shown, but already counted. Older servers
    /// leave it out.
    /// </summary>
    public bool pIsPaidBefore { get; set; }
}
