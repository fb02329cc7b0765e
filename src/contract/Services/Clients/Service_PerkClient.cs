/*
 * Forwards the perk calls to the matching invokers in ClientCore and returns their tasks
 * unchanged. The core is made once from the serializer and handed on by Clone, while Options
 * belongs to the individual client and is read at each call.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Perk;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Perk"/> over a channel.</summary>
public sealed class Service_PerkClient : RpcClientBase<IService_Perk>, IService_Perk
{
    private readonly ClientCore core;

    public Service_PerkClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_PerkClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    /// <summary>
    /// Returns a new client and leaves this one as it was, so callers must use the returned object
    /// for the new options to apply.
    /// </summary>
    public override IService_Perk Clone(RpcClientOptions options) => new Service_PerkClient(options, core);

    public Task<PerkGetCandidates_Response> PerkGetCandidates(long packetSecretKey, string assetType) =>
        core.PerkGetCandidates.InvokeAsync(Options, new(packetSecretKey, assetType));

    /// <summary>
    /// assetType stands before dataKey in the packed arguments; as one is a string and the other an
    /// int, a swap would fail to compile. The text of assetType is not checked here.
    /// </summary>
    public Task<PerkBuy_Response> PerkBuy(long packetSecretKey, string assetType, int dataKey) =>
        core.PerkBuy.InvokeAsync(Options, new(packetSecretKey, assetType, dataKey));

    public Task<PerkReset_Response> PerkReset(long packetSecretKey) =>
        core.PerkReset.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// Takes the same arguments as PerkGetCandidates; the distinct response types keep the two
    /// invokers from being mixed up.
    /// </summary>
    public Task<PerkRerollCandidates_Response> PerkRerollCandidates(long packetSecretKey, string assetType) =>
        core.PerkRerollCandidates.InvokeAsync(Options, new(packetSecretKey, assetType));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<RpcArguments<long, string>, PerkGetCandidates_Response> PerkGetCandidates =
            new(ServiceName, nameof(PerkGetCandidates), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string, int>, PerkBuy_Response> PerkBuy =
            new(ServiceName, nameof(PerkBuy), serializerProvider);
        public readonly RpcInvoker<long, PerkReset_Response> PerkReset = new(ServiceName, nameof(PerkReset), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string>, PerkRerollCandidates_Response> PerkRerollCandidates =
            new(ServiceName, nameof(PerkRerollCandidates), serializerProvider);
    }
}
