/*
 * Carries a single reward, named by stage and index, as one type and count, where
 * StageRewardProgressMultiple_Response has lists.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Stage;

/// <summary>Reply to <c>StageRewardRepeat</c>.</summary>
[MessagePackObject(true)]
public class StageRewardRepeat_Response : IReply
{
    public int pStatus { get; set; }
    public int pStageNum { get; set; }
    public int pRewardIndex { get; set; }
    public string pItemType { get; set; }
    public int pItemCount { get; set; }
}
