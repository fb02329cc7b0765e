/*
 * Carries rank, player name, level and damage; the rank is explicit, so a line does not depend on
 * its list position.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One line of the raid ranking.</summary>
[MessagePackObject(true)]
public class ModeBossRankInfo
{
    public int pRank { get; set; }
    public string pPlayerName { get; set; }
    public int pPlayerLevel { get; set; }
    public long pBossDamageReceived { get; set; }
}
