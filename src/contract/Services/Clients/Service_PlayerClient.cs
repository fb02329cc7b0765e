/*
 * Forwards the player and account calls to invokers kept in ClientCore, passing the client's
 * Options each time. Some calls answer with a response object and others with a bare int, which is
 * returned as received, without being interpreted here. Clone shares the invokers with the new
 * client instead of building them again.
 */
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Player;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Player"/> over a channel.</summary>
public sealed class Service_PlayerClient : RpcClientBase<IService_Player>, IService_Player
{
    private readonly ClientCore core;

    public Service_PlayerClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_PlayerClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Player Clone(RpcClientOptions options) => new Service_PlayerClient(options, core);

    public Task<GetInfo_Response> GetInfo(long packetSecretKey) =>
        core.GetInfo.InvokeAsync(Options, packetSecretKey);

    public Task<DayRefresh_Response> DayRefresh(long packetSecretKey) =>
        core.DayRefresh.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// AgreeTerms, StoreReview, Account_Delete and Account_Delete_Cancel all take a long and return
    /// an int. Forwarding one of them to another's invoker would compile, so check the name on both
    /// sides when editing.
    /// </summary>
    public Task<int> AgreeTerms(long packetSecretKey) =>
        core.AgreeTerms.InvokeAsync(Options, packetSecretKey);

    public Task<int> StoreReview(long packetSecretKey) =>
        core.StoreReview.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// playerName is passed on without a length, content or null check in this method.
    /// </summary>
    public Task<NameChange_Response> NameChange(long packetSecretKey, string playerName) =>
        core.NameChange.InvokeAsync(Options, new(packetSecretKey, playerName));

    public Task<int> Account_Delete(long packetSecretKey) =>
        core.Account_Delete.InvokeAsync(Options, packetSecretKey);

    public Task<int> Account_Delete_Cancel(long packetSecretKey) =>
        core.Account_Delete_Cancel.InvokeAsync(Options, packetSecretKey);

    /// <summary>
    /// type and value are both int and are told apart by position: type 1 with value 5 is packed as
    /// key, 1, 5.
    /// </summary>
    public Task<int> Tutorial(long packetSecretKey, int type, int value) =>
        core.Tutorial.InvokeAsync(Options, new(packetSecretKey, type, value));

    /// <summary>
    /// The invokers are readonly and set up in field initializers, so the set is complete before a
    /// client can use the core.
    /// </summary>
    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<long, GetInfo_Response> GetInfo = new(ServiceName, nameof(GetInfo), serializerProvider);
        public readonly RpcInvoker<long, DayRefresh_Response> DayRefresh = new(ServiceName, nameof(DayRefresh), serializerProvider);
        public readonly RpcInvoker<long, int> AgreeTerms = new(ServiceName, nameof(AgreeTerms), serializerProvider);
        public readonly RpcInvoker<long, int> StoreReview = new(ServiceName, nameof(StoreReview), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, string>, NameChange_Response> NameChange =
            new(ServiceName, nameof(NameChange), serializerProvider);
        /// <summary>
        /// The underscores are part of the name that nameof yields, here Account_Delete, so tidying
        /// the identifier would change the method name the invoker is given.
        /// </summary>
        public readonly RpcInvoker<long, int> Account_Delete = new(ServiceName, nameof(Account_Delete), serializerProvider);
        public readonly RpcInvoker<long, int> Account_Delete_Cancel = new(ServiceName, nameof(Account_Delete_Cancel), serializerProvider);
        public readonly RpcInvoker<RpcArguments<long, int, int>, int> Tutorial = new(ServiceName, nameof(Tutorial), serializerProvider);
    }
}
