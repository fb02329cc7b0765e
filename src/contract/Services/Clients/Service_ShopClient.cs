/*
 * Forwards the shop calls, from slot purchases and character draws to asset purchases, to one
 * invoker each in ClientCore. The public constructor creates that core from the serializer; Clone
 * passes it on, so a client with new options costs no new invokers. The methods check none of
 * their values: counts, indexes and keys go out as the caller gave them.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Shop;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Shop"/> over a channel.</summary>
public sealed class Service_ShopClient : RpcClientBase<IService_Shop>, IService_Shop
{
    /// <summary>
    /// Shared with clones made from this client, and readonly, so the invokers behind a client stay
    /// the same for its lifetime.
    /// </summary>
    private readonly ClientCore core;

    public Service_ShopClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_ShopClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Shop Clone(RpcClientOptions options) => new Service_ShopClient(options, core);

    /// <summary>
    /// Sends a single slot index, while ShopSpacePubBuyMultiple puts a list of them into one call;
    /// the two have separate response types.
    /// </summary>
    public Task<ShopSpacePubBuyOne_Response> ShopSpacePubBuyOne(long packetSecretKey, int slotIndex) =>
        core.ShopSpacePubBuyOne.InvokeAsync(Options, new(packetSecretKey, slotIndex));

    /// <summary>
    /// The list is handed over whole, so slots 0, 2 and 5 make one remote call and not three. An
    /// empty list is still sent.
    /// </summary>
    public Task<ShopSpacePubBuyMultiple_Response> ShopSpacePubBuyMultiple(long packetSecretKey, List<int> slotIndices) =>
        core.ShopSpacePubBuyMultiple.InvokeAsync(Options, new(packetSecretKey, slotIndices));

    public Task<ShopSpacePubReset_Response> ShopSpacePubReset(long packetSecretKey) =>
        core.ShopSpacePubReset.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// The normal and advanced draws both pack a long and an int. Their response types differ,
    /// which makes the compiler reject a mix-up of the two invokers.
    /// </summary>
    public Task<ShopCharacterGachaNormal_Response> ShopCharacterGachaNormal(long packetSecretKey, int tryCount) =>
        core.ShopCharacterGachaNormal.InvokeAsync(Options, new(packetSecretKey, tryCount));

    public Task<ShopCharacterGachaAdvanced_Response> ShopCharacterGachaAdvanced(long packetSecretKey, int tryCount) =>
        core.ShopCharacterGachaAdvanced.InvokeAsync(Options, new(packetSecretKey, tryCount));

    public Task<ShopCharacterPitySystem_Response> ShopCharacterPitySystem(long packetSecretKey, string itemType) =>
        core.ShopCharacterPitySystem.InvokeAsync(Options, new(packetSecretKey, itemType));

    public Task<ShopCharacterGPShop_Response> ShopCharacterGPShop(long packetSecretKey, int dataKey) =>
        core.ShopCharacterGPShop.InvokeAsync(Options, new(packetSecretKey, dataKey));

    /// <summary>
    /// isFree is an int here, not a bool, so callers must pass a number. It stands last, after
    /// dataKey, which is also an int, and exchanging the two would compile.
    /// </summary>
    public Task<ShopAssetFreeBuy_Response> ShopAssetFreeBuy(long packetSecretKey, int dataKey, int isFree) =>
        core.ShopAssetFreeBuy.InvokeAsync(Options, new(packetSecretKey, dataKey, isFree));

    /// <summary>
    /// Same argument types as ShopAssetFreeBuy, but the third value is a count: dataKey 7 with
    /// buyCount 2 is packed as key, 7, 2.
    /// </summary>
    public Task<ShopAssetRubyBuy_Response> ShopAssetRubyBuy(long packetSecretKey, int dataKey, int buyCount) =>
        core.ShopAssetRubyBuy.InvokeAsync(Options, new(packetSecretKey, dataKey, buyCount));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<RpcArguments<long, int>, ShopSpacePubBuyOne_Response> ShopSpacePubBuyOne =
            new(ServiceName, nameof(ShopSpacePubBuyOne), serializerProvider);
        /// <summary>
        /// List&lt;int&gt; is itself a type argument of RpcArguments, so the list counts as one
        /// value beside the key, whatever its length.
        /// </summary>
        public readonly RpcInvoker<RpcArguments<long, List<int>>, ShopSpacePubBuyMultiple_Response> ShopSpacePubBuyMultiple =
            new(ServiceName, nameof(ShopSpacePubBuyMultiple), serializerProvider);
        public readonly RpcInvoker<long, ShopSpacePubReset_Response> ShopSpacePubReset =
            new(ServiceName, nameof(ShopSpacePubReset), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ShopCharacterGachaNormal_Response> ShopCharacterGachaNormal =
            new(ServiceName, nameof(ShopCharacterGachaNormal), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ShopCharacterGachaAdvanced_Response> ShopCharacterGachaAdvanced =
            new(ServiceName, nameof(ShopCharacterGachaAdvanced), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string>, ShopCharacterPitySystem_Response> ShopCharacterPitySystem =
            new(ServiceName, nameof(ShopCharacterPitySystem), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int>, ShopCharacterGPShop_Response> ShopCharacterGPShop =
            new(ServiceName, nameof(ShopCharacterGPShop), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, ShopAssetFreeBuy_Response> ShopAssetFreeBuy =
            new(ServiceName, nameof(ShopAssetFreeBuy), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, ShopAssetRubyBuy_Response> ShopAssetRubyBuy =
            new(ServiceName, nameof(ShopAssetRubyBuy), serializerProvider);
    }
}
