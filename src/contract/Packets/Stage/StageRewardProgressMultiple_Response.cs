#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Stage;

/// <summary>Reply to <c>StageRewardProgressMultiple</c>.</summary>
[MessagePackObject(true)]
public class StageRewardProgressMultiple_Response : IReply
{
    public int pStatus { get; set; }
    public int pStageNum { get; set; }
    public int pRewardIndex { get; set; }

    /// <summary>One entry for each reward of the stage; "None" where this call took nothing.</summary>
    public List<string> pItemTypes { get; set; }

    public List<int> pItemCounts { get; set; }
}
