using System.Globalization;
using Velmoria.Server.Content;
using Velmoria.Server.Store;
using ZelkServer.Shared.Packets.Channel;

namespace Velmoria.Server.Channel;

/// <summary>What a client asks before it logs in. Everything is served at the address by which the client reached this service.</summary>
internal sealed class ChannelService(World world)
{
    private const string ServerName = "Velmoria";

    /// <summary>The most table versions that one request asks keys for.</summary>
    internal const int MaxVersions = 64;

    private static readonly string[] Languages = ["ko", "en", "jp", "de", "chs", "cht", "vn", "th", "ru", "it", "fr", "es", "pt"];
    private static readonly string[] TranslatedKeys = ["notice_", "maintenance_msg_"];

    /// <summary>The keys that a client insists on, with what they hold unless the settings say otherwise.</summary>
    private static readonly Dictionary<string, string> RequiredPairs = new()
    {
        ["ads_app_id"] = "",
        ["ads_tester"] = "",
        ["devtest_version_aos"] = "",
        ["use_coupon_ignore_version_aos"] = "",
        ["tester"] = "",
        ["marketurl_aos"] = "",
        ["webClientId"] = "",
        ["maintenance"] = "false",
        ["version_aos"] = "0",
        ["notice_to"] = "2000-01-01 00:00:00",
    };

    public static GetServerList_Response GetServerList(Uri address) => new()
    {
        pStatus = ReplyStatus.Success,
        pGameServerInfos = [new GameServerInfo { pServerId = 1, pServerName = ServerName, pHost = address.Host, pPort = address.Port }],
        pChatServerInfos = [new ChatServerInfo { pServerId = 1, pServerName = ServerName, pHost = address.Host, pPort = address.Port }],
    };

    public static GetCdnInfo_Response GetCdnInfo(Uri address) =>
        new() { pStatus = ReplyStatus.Success, pUrl = new Uri(address, ContentService.BasePath).AbsoluteUri };

    public GetConfig_Response GetConfig()
    {
        var pairs = new Dictionary<string, string>(world.Settings.Config);
        pairs.TryAdd("use_inapp_productIds_aos", world.IsStoreOpen ? string.Join(',', StoreService.Products(world.Tables)) : "");
        foreach (var (name, value) in RequiredPairs)
        {
            pairs.TryAdd(name, value);
        }

        foreach (var key in TranslatedKeys)
        {
            foreach (var language in Languages)
            {
                pairs.TryAdd(key + language, pairs.GetValueOrDefault(key + "en", ""));
            }
        }

        return new GetConfig_Response
        {
            pStatus = ReplyStatus.Success,
            pConfigList = [.. pairs.Select(pair => new Config { pName = pair.Key, pValue = pair.Value })],
        };
    }

    /// <summary>
    /// Gives a key for each of the comma-separated versions. The server enciphers the tables itself, so one key serves all.
    /// </summary>
    public Table_GetCryptoInfos_Response GetTableKeys(string? versions)
    {
        var keys = new Dictionary<int, TableCrypto>();
        foreach (var text in (versions ?? "").Split(',', MaxVersions))
        {
            if (!int.TryParse(text, CultureInfo.InvariantCulture, out var version))
            {
                return new Table_GetCryptoInfos_Response { pTableCryptos = [] };
            }

            keys[version] = new TableCrypto { pVersion = version, pCryptoKey = world.TableKey };
        }

        return new Table_GetCryptoInfos_Response { pStatus = ReplyStatus.Success, pTableCryptos = [.. keys.Values] };
    }
}
