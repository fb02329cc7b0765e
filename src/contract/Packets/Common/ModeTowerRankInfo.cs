/*
 * Carries a ranking row as a MessagePack map keyed by property name, so renaming a property
 * changes the wire format.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One line of the tower ranking.</summary>
[MessagePackObject(true)]
public class ModeTowerRankInfo
{
    public int pRank { get; set; }
    public string pPlayerName { get; set; }
    public int pPlayerLevel { get; set; }
    public int pStageNum { get; set; }
    public int pClearTime { get; set; }
}
