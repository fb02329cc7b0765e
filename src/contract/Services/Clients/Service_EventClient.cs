/*
 * Sends the event service's attendance reward and gem shop calls, each through its own invoker in
 * ClientCore, which clones share.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Event;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Event"/> over a channel.</summary>
public sealed class Service_EventClient : RpcClientBase<IService_Event>, IService_Event
{
    private readonly ClientCore core;

    public Service_EventClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_EventClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    /// <summary>
    /// The new client gets the given options; this one's stay unchanged.
    /// </summary>
    public override IService_Event Clone(RpcClientOptions options) => new Service_EventClient(options, core);

    public Task<AttendanceTakeReward_Response> EventAttendanceTakeReward(long packetSecretKey) =>
        core.EventAttendanceTakeReward.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// productId and count are both int and go by position, so product 7 with a count of 2 is (key,
    /// 7, 2); reversed, it would still compile.
    /// </summary>
    public Task<EventGemBuyShopItem_Response> EventGemBuyShopItem(long packetSecretKey, int productId, int count) =>
        core.EventGemBuyShopItem.InvokeAsync(Options, new(packetSecretKey, productId, count));

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        /// <summary>
        /// The key alone is the request here, so it is written as a plain long with no tuple around
        /// it.
        /// </summary>
        public readonly RpcInvoker<long, AttendanceTakeReward_Response> EventAttendanceTakeReward =
            new(ServiceName, nameof(EventAttendanceTakeReward), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, EventGemBuyShopItem_Response> EventGemBuyShopItem =
            new(ServiceName, nameof(EventGemBuyShopItem), serializerProvider);
    }
}
