/*
 * Keeps a stage's counters beside two lists of taken flags, which stay null when the sender leaves
 * them out.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Common;

/// <summary>Progress on one stage.</summary>
[MessagePackObject(true)]
public class StageInfo
{
    public int pStageNum { get; set; }
    public int pClearWave { get; set; }
    public int pRepeatClearCount { get; set; }
    public List<bool> pIsTakenRepeatRewards { get; set; }
    public List<bool> pIsTakenProgressRewards { get; set; }
}
