using System.Security.Authentication;
using Grpc.Core;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Zelk.Common;

/// <summary>
/// Asks the channel server, before any sign-in, for the configuration, the other servers and the table keys. It never retries.
/// </summary>
public class ChannelClient : PersistentSingleton<ChannelClient>
{
    private static Task<RpcChannel>? s_openedAhead;
    private static (RpcChannelProvider Provider, string Host, int Port) s_openedFor;
    private static bool s_isOpenedAhead;

    private RpcChannel _channel = null!;
    private IService_Channel _service = null!;

    private static GlobalData Data => GlobalData.pInstance;

    /// <summary>
    /// The last call failed as the server presented a certificate other than the pinned one: no connection of the player's can mend
    /// that, so the boot says so rather than blame the network.
    /// </summary>
    public static bool pIsCertificateRejected { get; private set; }

    public void GetConfig(Action<bool, Dictionary<string, string>?> onResult) => Fetch(
        _service.GetConfig,
        reply => onResult(true, reply.pConfigList.ToDictionary(config => config.pName, config => config.pValue)),
        () => onResult(false, null));

    /// <summary>Reports the first game server and the first chat server; either may be missing.</summary>
    public void GetServerList(Action<bool, (string Host, int Port)?, (string Host, int Port)?> onResult) => Fetch(
        () => _service.GetServerList(Data.GetOSType(), Data.pVersion),
        reply => onResult(
            true,
            reply.pGameServerInfos is [var game, ..] ? (game.pHost, game.pPort) : null,
            reply.pChatServerInfos is [var chat, ..] ? (chat.pHost, chat.pPort) : null),
        () => onResult(false, null, null));

    /// <summary>Reports the base address of the downloadable content.</summary>
    public void GetCdnInfo(Action<bool, string?> onResult) => Fetch(
        () => _service.GetCdnInfo(Data.GetOSType(), Data.pVersion),
        reply => onResult(true, reply.pUrl),
        () => onResult(false, null));

    /// <summary>Reports the key of each key version, and hands every table loader its own.</summary>
    public void GetTablesCryptoKey(Action<bool, Dictionary<int, string>?> onResult)
    {
        var loaders = TableLoaderList.Instance.Tables;
        Dictionary<int, string> keys = loaders.Select(loader => loader.pCryptoVersion).Distinct().ToDictionary(version => version, _ => "");
        Fetch(
            () => _service.Table_GetCryptoInfos(string.Join(',', keys.Keys)),
            reply =>
            {
                if (reply.pTableCryptos.Exists(entry => !keys.ContainsKey(entry.pVersion) || string.IsNullOrWhiteSpace(entry.pCryptoKey)))
                {
                    onResult(false, null);
                    return;
                }

                reply.pTableCryptos.ForEach(entry => keys[entry.pVersion] = entry.pCryptoKey);
                foreach (TableLoaderBase loader in loaders)
                {
                    loader.pCryptokey = keys[loader.pCryptoVersion];
                }

                onResult(true, keys);
            },
            () => onResult(false, null));
    }

    /// <summary>
    /// Opens the first channel on a worker, long before the configuration step creates the client, which then takes it: a channel is
    /// slow to make the first time in a run, and makes no connection until its first call. Only once in a run, and never after the
    /// client exists.
    /// </summary>
    public static void OpenAhead()
    {
        if (s_isOpenedAhead)
        {
            return;
        }

        s_isOpenedAhead = true;
        s_openedFor = OpenFor();
        (RpcChannelProvider provider, string host, int port) = s_openedFor;
        s_openedAhead = Task.Run(() => provider.Open(host, port));
    }

    protected override void OnCreate()
    {
        s_isOpenedAhead = true;
        Connect();
    }

    protected override void OnDestroy() => _channel.Dispose();

    private void Connect()
    {
        (RpcChannelProvider provider, string host, int port) = OpenFor();
        _channel = TakeOpenedAhead() ?? provider.Open(host, port);
        _service = RpcClient.Create<IService_Channel>(_channel);
    }

    private static (RpcChannelProvider Provider, string Host, int Port) OpenFor() =>
        (RpcChannelProvider.Default, ClientSettings.pCurrent.pChannelHost, ClientSettings.pCurrent.pChannelPort);

    /// <summary>The channel opened ahead, if it was opened with the settings of now.</summary>
    private static RpcChannel? TakeOpenedAhead()
    {
        Task<RpcChannel>? opened = s_openedAhead;
        s_openedAhead = null;
        if (opened is null)
        {
            return null;
        }

        RpcChannel channel = opened.GetAwaiter().GetResult();
        if (s_openedFor == OpenFor())
        {
            return channel;
        }

        channel.Dispose();
        return null;
    }

    private async void Fetch<TReply>(Func<Task<TReply>> request, Action<TReply> onSuccess, Action onFailure) where TReply : IReply
    {
        try
        {
            TReply reply = await request();
            pIsCertificateRejected = false;
            if (reply.pStatus == ReplyStatus.Success)
            {
                onSuccess(reply);
                return;
            }
        }
        catch (Exception) when (IsDestroyed)
        {
            return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            pIsCertificateRejected = IsCertificateRejection(exception);

            // A channel that has failed backs off for up to minutes, and would refuse the player's retry without trying.
            _channel.Dispose();
            Connect();
        }

        Log.Guard(onFailure);
    }

    /// <summary>The handshake's refusal comes wrapped in the call's and the connection's failures.</summary>
    private static bool IsCertificateRejection(Exception? exception) => exception switch
    {
        null => false,
        AuthenticationException => true,
        RpcException { Status.DebugException: { } cause } when IsCertificateRejection(cause) => true,
        _ => IsCertificateRejection(exception.InnerException),
    };
}
