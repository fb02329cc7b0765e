/*
 * Holds the mine's ticket, ad, try and kill counts as int, and the damage as the wider long.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>The player's state in the mine.</summary>
[MessagePackObject(true)]
public class ModeMineInfo
{
    public int pTicket { get; set; }
    public int pRemainAdCount { get; set; }
    public int pTryCount { get; set; }
    public int pKillCount { get; set; }
    public long pDamage { get; set; }
}
