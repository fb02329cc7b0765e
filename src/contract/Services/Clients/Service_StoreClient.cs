/*
 * Forwards the store purchase to its invoker in ClientCore, which Clone shares with the clients it
 * creates.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Store;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Store"/> over a channel.</summary>
public sealed class Service_StoreClient : RpcClientBase<IService_Store>, IService_Store
{
    private readonly ClientCore core;

    public Service_StoreClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_StoreClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Store Clone(RpcClientOptions options) => new Service_StoreClient(options, core);

    /// <summary>
    /// purchaseId and productId are both strings, so exchanging them would compile and send each in
    /// the other's place. Neither is checked here for null or empty text.
    /// </summary>
    public Task<StorePurchase_Response> StorePurchase(long packetSecretKey, string purchaseId, string productId) =>
        core.StorePurchase.InvokeAsync(Options, new(packetSecretKey, purchaseId, productId));

    /// <summary>
    /// Kept apart from the options so that a clone can reuse the invoker and its serializer.
    /// </summary>
    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<RpcArguments<long, string, string>, StorePurchase_Response> StorePurchase =
            new(ServiceName, nameof(StorePurchase), serializerProvider);
    }
}
