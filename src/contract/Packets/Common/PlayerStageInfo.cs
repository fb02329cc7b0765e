#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Progress over all stages, and the entry that is still open.</summary>
[MessagePackObject(true)]
public class PlayerStageInfo
{
    public int pTotalClearCount { get; set; }
    public int pLastTakenTotalClearRewardIndex { get; set; }
    public int pStageNum { get; set; }
    public string pEnterCode { get; set; }
    public int pGoldDropMonCount { get; set; }
}
