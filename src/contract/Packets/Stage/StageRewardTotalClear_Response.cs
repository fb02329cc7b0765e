/*
 * Carries the last total-clear reward index taken and the rubies gained, as an int and without a
 * balance.
 */
using MessagePack;

namespace ZelkServer.Shared.Packets.Stage;

/// <summary>Reply to <c>StageRewardTotalClear</c>.</summary>
[MessagePackObject(true)]
public class StageRewardTotalClear_Response : IReply
{
    public int pStatus { get; set; }
    public int pLastTakenTotalClearRewardIndex { get; set; }
    public int pRubyAdd { get; set; }
}
