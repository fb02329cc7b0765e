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
    private RpcChannel _channel = null!;
    private IService_Channel _service = null!;

    private static GlobalData Data => GlobalData.pInstance;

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

    protected override void OnCreate() => Connect();

    protected override void OnDestroy() => _channel.Dispose();

    private void Connect()
    {
        _channel = RpcChannelProvider.Default.Open(ClientSettings.pCurrent.pChannelHost, ClientSettings.pCurrent.pChannelPort);
        _service = RpcClient.Create<IService_Channel>(_channel);
    }

    private async void Fetch<TReply>(Func<Task<TReply>> request, Action<TReply> onSuccess, Action onFailure) where TReply : IReply
    {
        try
        {
            TReply reply = await request();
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

            // A channel that has failed backs off for up to minutes, and would refuse the player's retry without trying.
            _channel.Dispose();
            Connect();
        }

        Log.Guard(onFailure);
    }
}
