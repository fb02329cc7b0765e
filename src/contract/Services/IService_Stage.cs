/*
 * Declares the stage calls, which the generated Service_StageClient sends to
 * "IService_Stage/Method". The interface gets a client only while each of its methods can be a
 * call.
 */
using ZelkServer.Shared.Packets.Stage;

namespace ZelkServer.Shared.Services;

/// <summary>Chapter stages: entry, result, skip, rewards and ranking.</summary>
public interface IService_Stage
{
    Task<StageEnter_Response> StageEnter(long packetSecretKey, int stageNum);

    /// <summary>
    /// Nine parameters need the argument tuple type RpcArguments with nine type parameters. A tenth
    /// would need a type of that size too, or the whole interface goes without its client.
    /// </summary>
    Task<StageResult_Response> StageResult(
        long packetSecretKey,
        string enterCode,
        int stageNum,
        bool isClear,
        bool isShowedAd,
        int clearWave,
        int playTime,
        int dropGoldMonKillCount,
        int dropGoldBossKillCount);

    Task<StageSkip_Response> StageSkip(long packetSecretKey, int stageNum, int skipCount);

    Task<StageRewardProgress_Response> StageRewardProgress(long packetSecretKey, int stageNum, int rewardIndex);

    Task<StageRewardProgressMultiple_Response> StageRewardProgressMultiple(long packetSecretKey, int stageNum);

    Task<StageRewardRepeat_Response> StageRewardRepeat(long packetSecretKey, int stageNum, int rewardIndex);

    Task<StageRewardTotalClear_Response> StageRewardTotalClear(long packetSecretKey);

    Task<StageGetRank_Response> StageGetRank(long packetSecretKey);
}
