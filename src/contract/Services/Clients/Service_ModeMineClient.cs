/*
 * Sends the mine calls as remote calls: a public method hands the client's Options and its
 * arguments to the ClientCore invoker of the same name and returns that invoker's task. The public
 * constructor builds the invokers once, and Clone gives the same set to a client with other
 * options. A new call needs an interface method, a forwarding method and an invoker that agree on
 * name, argument order and response type.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.ModeMine;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_ModeMine"/> over a channel.</summary>
public sealed class Service_ModeMineClient : RpcClientBase<IService_ModeMine>, IService_ModeMine
{
    private readonly ClientCore core;

    public Service_ModeMineClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    /// <summary>
    /// Takes a ready core instead of a serializer, so a clone does not build the six invokers
    /// again.
    /// </summary>
    private Service_ModeMineClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_ModeMine Clone(RpcClientOptions options) => new Service_ModeMineClient(options, core);

    public Task<ModeMineAd_Response> ModeMineAd(long packetSecretKey) =>
        core.ModeMineAd.InvokeAsync(Options, packetSecretKey);

    public Task<ModeMineEnter_Response> ModeMineEnter(long packetSecretKey) =>
        core.ModeMineEnter.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// The four values are packed by position; killCount is an int and damage a long, matching the
    /// third and fourth type arguments of the invoker.
    /// </summary>
    public Task<ModeMineResultNormal_Response> ModeMineResultNormal(long packetSecretKey, string enterCode, int killCount, long damage) =>
        core.ModeMineResultNormal.InvokeAsync(Options, new(packetSecretKey, enterCode, killCount, damage));

    public Task<ModeMineResultSkip_Response> ModeMineResultSkip(long packetSecretKey, int skipCount) =>
        core.ModeMineResultSkip.InvokeAsync(Options, new(packetSecretKey, skipCount));

    /// <summary>
    /// dataKey and count are both int, so the compiler would not notice a swap: dataKey 3 and count
    /// 2 must be packed as key, 3, 2.
    /// </summary>
    public Task<ModeMineBuyShopItem_Response> ModeMineBuyShopItem(long packetSecretKey, int dataKey, int count) =>
        core.ModeMineBuyShopItem.InvokeAsync(Options, new(packetSecretKey, dataKey, count));

    public Task<ModeMineGetRank_Response> ModeMineGetRank(long packetSecretKey) =>
        core.ModeMineGetRank.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// Holds no options, since they are passed at each InvokeAsync; that is what lets clients with
    /// different options share one instance.
    /// </summary>
    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<long, ModeMineAd_Response> ModeMineAd = new(ServiceName, nameof(ModeMineAd), serializerProvider);
        public readonly RpcInvoker<long, ModeMineEnter_Response> ModeMineEnter =
            new(ServiceName, nameof(ModeMineEnter), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string, int, long>, ModeMineResultNormal_Response> ModeMineResultNormal =
            new(ServiceName, nameof(ModeMineResultNormal), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ModeMineResultSkip_Response> ModeMineResultSkip =
            new(ServiceName, nameof(ModeMineResultSkip), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, ModeMineBuyShopItem_Response> ModeMineBuyShopItem =
            new(ServiceName, nameof(ModeMineBuyShopItem), serializerProvider);
        public readonly RpcInvoker<long, ModeMineGetRank_Response> ModeMineGetRank =
            new(ServiceName, nameof(ModeMineGetRank), serializerProvider);
    }
}
