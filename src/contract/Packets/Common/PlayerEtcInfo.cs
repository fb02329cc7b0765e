using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The stamina clock, ad-free time and the totals that the passes measure.</summary>
[MessagePackObject(true)]
public class PlayerEtcInfo
{
    /// <summary>Stamina as seconds of charge.</summary>
    public double pStaminaPassedTime { get; set; }

    /// <summary>Stamina above the cap, also as seconds.</summary>
    public double pStaminaBonusTime { get; set; }

    public int pStaminaTotalUsedCount { get; set; }
    public double pFreeAdRemainTime { get; set; }
    public long pTotalVillainGem { get; set; }
}
