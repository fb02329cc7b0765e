/*
 * Resembles ModeBossRankInfo, but names its damage pDamage, so the two maps are not
 * interchangeable on the wire.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One line of the mine ranking.</summary>
[MessagePackObject(true)]
public class ModeMineRankInfo
{
    public int pRank { get; set; }
    public string pPlayerName { get; set; }
    public int pPlayerLevel { get; set; }
    public long pDamage { get; set; }
}
