/*
 * Gives the reward item as both the amount added and the amount left, so the new total need not be
 * worked out by adding.
 */
#nullable disable

using MessagePack;

namespace ZelkServer.Shared.Packets.Mission;

/// <summary>Reply to <c>MissionTakeReward</c>.</summary>
[MessagePackObject(true)]
public class MissionTakeReward_Response : IReply
{
    public int pStatus { get; set; }
    public int pMissionNum { get; set; }
    public string pItemType { get; set; }
    public int pItemAdd { get; set; }
    public int pItemRemain { get; set; }
}
