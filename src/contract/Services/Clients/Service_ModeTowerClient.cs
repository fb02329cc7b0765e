/*
 * Forwards the tower calls to prepared invokers, one per method, which sit in ClientCore and carry
 * the service name, the method name and the serializer. Options are read from the client at the
 * moment of the call, while the core is independent of them. For that reason Clone can wrap the
 * same core in a new client, and the client it was called on keeps its own options.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.ModeTower;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_ModeTower"/> over a channel.</summary>
public sealed class Service_ModeTowerClient : RpcClientBase<IService_ModeTower>, IService_ModeTower
{
    private readonly ClientCore core;

    /// <summary>
    /// Chains to the private constructor with a fresh core, so two clients made here share no
    /// invokers, unlike a client and its clone.
    /// </summary>
    public Service_ModeTowerClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_ModeTowerClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_ModeTower Clone(RpcClientOptions options) => new Service_ModeTowerClient(options, core);

    public Task<ModeTowerAd_Response> ModeTowerAd(long packetSecretKey) =>
        core.ModeTowerAd.InvokeAsync(Options, packetSecretKey);

    public Task<ModeTowerEnter_Response> ModeTowerEnter(long packetSecretKey) =>
        core.ModeTowerEnter.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// Packs key, enterCode, isClear and clearTime in the order of the invoker's type arguments
    /// long, string, bool, int; a change to one list has to be made in the other.
    /// </summary>
    public Task<ModeTowerResult_Response> ModeTowerResult(long packetSecretKey, string enterCode, bool isClear, int clearTime) =>
        core.ModeTowerResult.InvokeAsync(Options, new(packetSecretKey, enterCode, isClear, clearTime));

    public Task<ModeTowerSkip_Response> ModeTowerSkip(long packetSecretKey, int skipCount) =>
        core.ModeTowerSkip.InvokeAsync(Options, new(packetSecretKey, skipCount));

    public Task<ModeTowerRefreshShop_Response> ModeTowerRefreshShop(long packetSecretKey) =>
        core.ModeTowerRefreshShop.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// Has the same argument types as ModeTowerSkip, a long and an int, but a different response
    /// type, so calling the wrong invoker would not compile.
    /// </summary>
    public Task<ModeTowerBuyShopItem_Response> ModeTowerBuyShopItem(long packetSecretKey, int slotIndex) =>
        core.ModeTowerBuyShopItem.InvokeAsync(Options, new(packetSecretKey, slotIndex));

    public Task<ModeTowerGetRank_Response> ModeTowerGetRank(long packetSecretKey) =>
        core.ModeTowerGetRank.InvokeAsync(Options, packetSecretKey);

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        /// <summary>
        /// A call whose sole argument is the key uses plain long as its request type, without an
        /// RpcArguments wrapper. Adding a second parameter changes the request type as well as the
        /// method.
        /// </summary>
        public readonly RpcInvoker<long, ModeTowerAd_Response> ModeTowerAd = new(ServiceName, nameof(ModeTowerAd), serializerProvider);
        public readonly RpcInvoker<long, ModeTowerEnter_Response> ModeTowerEnter =
            new(ServiceName, nameof(ModeTowerEnter), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string, bool, int>, ModeTowerResult_Response> ModeTowerResult =
            new(ServiceName, nameof(ModeTowerResult), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ModeTowerSkip_Response> ModeTowerSkip =
            new(ServiceName, nameof(ModeTowerSkip), serializerProvider);
        public readonly RpcInvoker<long, ModeTowerRefreshShop_Response> ModeTowerRefreshShop =
            new(ServiceName, nameof(ModeTowerRefreshShop), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ModeTowerBuyShopItem_Response> ModeTowerBuyShopItem =
            new(ServiceName, nameof(ModeTowerBuyShopItem), serializerProvider);
        public readonly RpcInvoker<long, ModeTowerGetRank_Response> ModeTowerGetRank =
            new(ServiceName, nameof(ModeTowerGetRank), serializerProvider);
    }
}
