/*
 * Declares the mission calls; both pass one int, a progress value or a mission number.
 */
using ZelkServer.Shared.Packets.Mission;

namespace ZelkServer.Shared.Services;

/// <summary>The chain of guide missions.</summary>
public interface IService_Mission
{
    Task<MissionProgress_Response> MissionProgress(long packetSecretKey, int progress);

    Task<MissionTakeReward_Response> MissionTakeReward(long packetSecretKey, int missionNum);
}
