/*
 * Sends the mission service's progress and reward calls, each as a pair of secret key and int,
 * through invokers in ClientCore that clones share.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Mission;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Mission"/> over a channel.</summary>
public sealed class Service_MissionClient : RpcClientBase<IService_Mission>, IService_Mission
{
    private readonly ClientCore core;

    /// <summary>
    /// Each use of this constructor makes a new pair of invokers bound to the given serializer,
    /// which clones then keep.
    /// </summary>
    public Service_MissionClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_MissionClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Mission Clone(RpcClientOptions options) => new Service_MissionClient(options, core);

    public Task<MissionProgress_Response> MissionProgress(long packetSecretKey, int progress) =>
        core.MissionProgress.InvokeAsync(Options, new(packetSecretKey, progress));

    public Task<MissionTakeReward_Response> MissionTakeReward(long packetSecretKey, int missionNum) =>
        core.MissionTakeReward.InvokeAsync(Options, new(packetSecretKey, missionNum));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        /// <summary>
        /// Both invokers have the same request type, so a method wired to the wrong one fails to
        /// compile only because the reply types differ.
        /// </summary>
        public readonly RpcInvoker<RpcArguments<long, int>, MissionProgress_Response> MissionProgress =
            new(ServiceName, nameof(MissionProgress), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, MissionTakeReward_Response> MissionTakeReward =
            new(ServiceName, nameof(MissionTakeReward), serializerProvider);
    }
}
