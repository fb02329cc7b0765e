/*
 * Sends the four calls of the channel service, none of which takes a packet secret key. Each
 * method packs its arguments into one request value and gives it, with the client's own Options,
 * to the invoker for that call in ClientCore. The core holds no options, so Clone can share it
 * between clients that call with different ones.
 */
using MessagePack;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Packets.Channel;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Calls <see cref="IService_Channel"/> over a channel.</summary>
public sealed class Service_ChannelClient : RpcClientBase<IService_Channel>, IService_Channel
{
    private readonly ClientCore core;

    public Service_ChannelClient(RpcClientOptions options, RpcSerializer serializerProvider)
        : this(options, new ClientCore(serializerProvider))
    {
    }

    private Service_ChannelClient(RpcClientOptions options, ClientCore core)
        : base(options)
    {
        this.core = core;
    }

    public override IService_Channel Clone(RpcClientOptions options) => new Service_ChannelClient(options, core);

    /// <summary>
    /// An invoker needs exactly one request value, so a call without arguments passes Nil, which
    /// goes out as a MessagePack nil.
    /// </summary>
    public Task<GetConfig_Response> GetConfig() =>
        core.GetConfig.InvokeAsync(Options, Nil.Default);

    public Task<GetServerList_Response> GetServerList(string osType, int version) =>
        core.GetServerList.InvokeAsync(Options, new(osType, version));

    public Task<GetCdnInfo_Response> GetCdnInfo(string osType, int version) =>
        core.GetCdnInfo.InvokeAsync(Options, new(osType, version));

    /// <summary>
    /// A lone argument goes out bare, not wrapped in RpcArguments as the pairs above are.
    /// </summary>
    public Task<Table_GetCryptoInfos_Response> Table_GetCryptoInfos(string strTableVersions) =>
        core.Table_GetCryptoInfos.InvokeAsync(Options, strTableVersions);

    private sealed class ClientCore(RpcSerializer serializerProvider)
    {
        public readonly RpcInvoker<Nil, GetConfig_Response> GetConfig = new(ServiceName, nameof(GetConfig), serializerProvider);
        public readonly RpcInvoker<RpcArguments<string, int>, GetServerList_Response> GetServerList =
            new(ServiceName, nameof(GetServerList), serializerProvider);
        public readonly RpcInvoker<RpcArguments<string, int>, GetCdnInfo_Response> GetCdnInfo =
            new(ServiceName, nameof(GetCdnInfo), serializerProvider);
        public readonly RpcInvoker<string, Table_GetCryptoInfos_Response> Table_GetCryptoInfos =
            new(ServiceName, nameof(Table_GetCryptoInfos), serializerProvider);
    }
}
