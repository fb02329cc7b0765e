/*
 * Sends the boss mode service's calls. Those that need only the packet secret key send it as a
 * bare long; those with a season or a result packet send an RpcArguments pair. Each invoker in
 * ClientCore fixes the request type, the reply type and the method name of one call, while Options
 * come from the client at the time of the call. Clones share the core, so it must stay free of
 * anything that belongs to one client.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.ModeBoss;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_ModeBoss"/> over a channel.</summary>
public sealed class Service_ModeBossClient : RpcClientBase<IService_ModeBoss>, IService_ModeBoss
{
    private readonly ClientCore core;

    public Service_ModeBossClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_ModeBossClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_ModeBoss Clone(RpcClientOptions options) => new Service_ModeBossClient(options, core);

    public Task<ModeBossGetInfo_Response> ModeBossGetInfo(long packetSecretKey) =>
        core.ModeBossGetInfo.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// Reads a bare int as the reply, where the other calls here read a response type.
    /// </summary>
    public Task<int> ModeBossResetUnit(long packetSecretKey, int season) =>
        core.ModeBossResetUnit.InvokeAsync(Options, new(packetSecretKey, season));

    public Task<ModeBossAd_Response> ModeBossAd(long packetSecretKey) =>
        core.ModeBossAd.InvokeAsync(Options, packetSecretKey);

    public Task<ModeBossEnter_Response> ModeBossEnter(long packetSecretKey, int season) =>
        core.ModeBossEnter.InvokeAsync(Options, new(packetSecretKey, season));

    /// <summary>
    /// In the parameter list ModeBossResult is the packet type, not this method, since C# ignores
    /// non-type members where it expects a type.
    /// </summary>
    public Task<ModeBossResult_Response> ModeBossResult(long packetSecretKey, ModeBossResult packet) =>
        core.ModeBossResult.InvokeAsync(Options, new(packetSecretKey, packet));

    public Task<ModeBossRankReward_Response> ModeBossRankReward(long packetSecretKey) =>
        core.ModeBossRankReward.InvokeAsync(Options, packetSecretKey);

    public Task<ModeBossGetRank_Response> ModeBossGetRank(long packetSecretKey) =>
        core.ModeBossGetRank.InvokeAsync(Options, packetSecretKey);

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<long, ModeBossGetInfo_Response> ModeBossGetInfo =
            new(ServiceName, nameof(ModeBossGetInfo), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, int> ModeBossResetUnit =
            new(ServiceName, nameof(ModeBossResetUnit), serializerProvider);
        public readonly RpcInvoker<long, ModeBossAd_Response> ModeBossAd = new(ServiceName, nameof(ModeBossAd), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ModeBossEnter_Response> ModeBossEnter =
            new(ServiceName, nameof(ModeBossEnter), serializerProvider);
        /// <summary>
        /// The packet type needs a formatter from the serializer's resolver chain; without one,
        /// serializing throws and the call fails before anything is sent.
        /// </summary>
        public readonly RpcInvoker<RpcArguments<long, ModeBossResult>, ModeBossResult_Response> ModeBossResult =
            new(ServiceName, nameof(ModeBossResult), serializerProvider);
        public readonly RpcInvoker<long, ModeBossRankReward_Response> ModeBossRankReward =
            new(ServiceName, nameof(ModeBossRankReward), serializerProvider);
        public readonly RpcInvoker<long, ModeBossGetRank_Response> ModeBossGetRank =
            new(ServiceName, nameof(ModeBossGetRank), serializerProvider);
    }
}
