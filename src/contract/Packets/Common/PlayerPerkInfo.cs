using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Purchases on the gold and ruby perk tracks.</summary>
[MessagePackObject(true)]
public class PlayerPerkInfo
{
    public int pGoldLevelCur { get; set; }

    /// <summary>The most purchases ever made; buying up to it again is free.</summary>
    public int pGoldLevelMax { get; set; }

    public int pRubyLevelCur { get; set; }
    public int pRubyLevelMax { get; set; }
}
