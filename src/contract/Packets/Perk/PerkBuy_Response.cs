/*
 * Repeats the four track counters of PlayerPerkInfo by name, adds one perk's key and level, and
 * splits the remaining rubies in two as PlayerAssetInfo does.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Perk;

/// <summary>Reply to <c>PerkBuy</c>.</summary>
[MessagePackObject(true)]
public class PerkBuy_Response : IReply
{
    public int pStatus { get; set; }
    public int pGoldLevelCur { get; set; }
    public int pGoldLevelMax { get; set; }
    public int pRubyLevelCur { get; set; }
    public int pRubyLevelMax { get; set; }
    public int pDataKey { get; set; }
    public int pPerkItemLevel { get; set; }
    public long pGoldRemain { get; set; }
    public int pRubyRemain { get; set; }
    public int pRubyCashRemain { get; set; }
}
