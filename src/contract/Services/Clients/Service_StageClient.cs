/*
 * Forwards the stage calls, covering entry, result, skip, rewards and rank, to the invokers held
 * in ClientCore. Each method reads Options from its client and packs its arguments by position, or
 * passes the key bare when it is the sole argument. Clone keeps the core and replaces the options,
 * so the invokers are built once for a client and all clones descended from it.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Stage;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Stage"/> over a channel.</summary>
public sealed class Service_StageClient : RpcClientBase<IService_Stage>, IService_Stage
{
    private readonly ClientCore core;

    public Service_StageClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    /// <summary>
    /// Private because ClientCore is a private type; outside callers reach a shared core through
    /// Clone.
    /// </summary>
    private Service_StageClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Stage Clone(RpcClientOptions options) => new Service_StageClient(options, core);

    public Task<StageEnter_Response> StageEnter(long packetSecretKey, int stageNum) =>
        core.StageEnter.InvokeAsync(Options, new(packetSecretKey, stageNum));

    /// <summary>
    /// Nine values are matched by position, and neighbours often share a type, so the compiler
    /// misses many swaps: isClear with isShowedAd, or any two of the last four ints. For stage 12
    /// cleared without an ad at wave 20 in 300, with kill counts 4 and 1, the values after
    /// enterCode are 12, true, false, 20, 300, 4, 1.
    /// </summary>
    public Task<StageResult_Response> StageResult(
        long packetSecretKey,
        string enterCode,
        int stageNum,
        bool isClear,
        bool isShowedAd,
        int clearWave,
        int playTime,
        int dropGoldMonKillCount,
        int dropGoldBossKillCount) =>
        core.StageResult.InvokeAsync(
            Options,
            new(
                packetSecretKey,
                enterCode,
                stageNum,
                isClear,
                isShowedAd,
                clearWave,
                playTime,
                dropGoldMonKillCount,
                dropGoldBossKillCount));

    public Task<StageSkip_Response> StageSkip(long packetSecretKey, int stageNum, int skipCount) =>
        core.StageSkip.InvokeAsync(Options, new(packetSecretKey, stageNum, skipCount));

    /// <summary>
    /// stageNum comes before rewardIndex, both int. StageRewardRepeat and StageSkip take the same
    /// types in the same order, but each has its own response type.
    /// </summary>
    public Task<StageRewardProgress_Response> StageRewardProgress(long packetSecretKey, int stageNum, int rewardIndex) =>
        core.StageRewardProgress.InvokeAsync(Options, new(packetSecretKey, stageNum, rewardIndex));

    /// <summary>
    /// Takes no rewardIndex, unlike StageRewardProgress, so the caller names the stage and not the
    /// single rewards.
    /// </summary>
    public Task<StageRewardProgressMultiple_Response> StageRewardProgressMultiple(long packetSecretKey, int stageNum) =>
        core.StageRewardProgressMultiple.InvokeAsync(Options, new(packetSecretKey, stageNum));

    public Task<StageRewardRepeat_Response> StageRewardRepeat(long packetSecretKey, int stageNum, int rewardIndex) =>
        core.StageRewardRepeat.InvokeAsync(Options, new(packetSecretKey, stageNum, rewardIndex));

    public Task<StageRewardTotalClear_Response> StageRewardTotalClear(long packetSecretKey) =>
        core.StageRewardTotalClear.InvokeAsync(Options, packetSecretKey);

    public Task<StageGetRank_Response> StageGetRank(long packetSecretKey) =>
        core.StageGetRank.InvokeAsync(Options, packetSecretKey);

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<RpcArguments<long, int>, StageEnter_Response> StageEnter =
            new(ServiceName, nameof(StageEnter), serializerProvider);
        /// <summary>
        /// The type arguments mirror the parameters of StageResult one for one: long, string, int,
        /// two bools, then four ints. Adding or moving a parameter means editing this list, the
        /// method and the interface together.
        /// </summary>
        public readonly RpcInvoker<RpcArguments<long, string, int, bool, bool, int, int, int, int>, StageResult_Response> StageResult =
            new(ServiceName, nameof(StageResult), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, StageSkip_Response> StageSkip =
            new(ServiceName, nameof(StageSkip), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, StageRewardProgress_Response> StageRewardProgress =
            new(ServiceName, nameof(StageRewardProgress), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, StageRewardProgressMultiple_Response> StageRewardProgressMultiple =
            new(ServiceName, nameof(StageRewardProgressMultiple), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, StageRewardRepeat_Response> StageRewardRepeat =
            new(ServiceName, nameof(StageRewardRepeat), serializerProvider);
        public readonly RpcInvoker<long, StageRewardTotalClear_Response> StageRewardTotalClear =
            new(ServiceName, nameof(StageRewardTotalClear), serializerProvider);
        public readonly RpcInvoker<long, StageGetRank_Response> StageGetRank = new(ServiceName, nameof(StageGetRank), serializerProvider);
    }
}
