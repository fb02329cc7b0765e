/*
 * Has the same properties as ModeTowerRankInfo but is a separate type, so a change to one does not
 * reach the other.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>One line of the stage ranking.</summary>
[MessagePackObject(true)]
public class StageRankInfo
{
    public int pRank { get; set; }
    public string pPlayerName { get; set; }
    public int pPlayerLevel { get; set; }
    public int pStageNum { get; set; }
    public int pClearTime { get; set; }
}
