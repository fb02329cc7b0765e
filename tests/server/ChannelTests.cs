/*
 * Covers what a client fetches before it logs in: configuration, server lists, table keys and the
 * files behind the CDN address. It also covers the certificate pinning that guards the connection.
 * The tests call the channel service through Client and download files over plain HTTP requests
 * with the test server's own trust settings.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Grpc.Core;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

public sealed class ChannelTests : TestServer
{
    /// <summary>
    /// Built anew on each use from the current Channel, so no client is kept across the Stop and
    /// Start below.
    /// </summary>
    private IService_Channel Client => RpcClient.Create<IService_Channel>(Channel);

    [Fact]
    public async Task The_channel_gives_what_the_boot_needs()
    {
        Settings.Config["notice_de"] = "Hallo";
        Settings.Config.Remove("notice_jp");
        // ToDictionary throws on a repeated name, so this also requires each setting to be sent
        // once.
        var config = (await Client.GetConfig().Ok()).pConfigList.ToDictionary(pair => pair.pName, pair => pair.pValue);
        // The removed Japanese notice is expected to come back as the English one.
        Assert.Equal(
            ("false", "", "Hallo", config["notice_en"]),
            (config["maintenance"], config["tester"], config["notice_de"], config["notice_jp"]));
        Assert.Contains("package_ad", config["use_inapp_productIds_aos"].Split(','));
        Assert.True(DateTime.TryParse(config["notice_to"], out _));

        var servers = await Client.GetServerList("aos", 12).Ok();
        Assert.Equal(("localhost", Server.Port), (servers.pGameServerInfos[0].pHost, servers.pChatServerInfos[0].pPort));
        Assert.Equal([1, 3], (await Client.Table_GetCryptoInfos("1,3").Ok()).pTableCryptos.Select(key => key.pVersion));
    }

    [Fact]
    public async Task Tables_are_served_enciphered_under_a_key_that_outlives_a_restart()
    {
        var key = (await Client.Table_GetCryptoInfos("1").Ok()).pTableCryptos[0].pCryptoKey;
        await Stop();
        await Start();

        // Asked for after the restart, while the key dates from before it. Fetching the key again
        // here would prove nothing about its survival.
        var url = (await Client.GetCdnInfo("aos", 12).Ok()).pUrl;
        using var http = new HttpClient(Trust.CreateHttpHandler());
        var manifest = JsonDocument.Parse(await http.GetStringAsync($"{url}/manifest.json")).RootElement.EnumerateArray()
            .ToDictionary(entry => entry.GetProperty("address").GetString()!);
        Assert.All(Tables.All, table => Assert.Contains($"Tables/{table.Name}.bytes", manifest));
        Assert.Contains(manifest.Keys, address => address.StartsWith("Characters/", StringComparison.Ordinal));

        var entry = manifest["Tables/_103_char.bytes"];
        var bytes = await http.GetByteArrayAsync($"{url}/files/{entry.GetProperty("hash")}");
        Assert.Equal(["downloadable", "Tables"], entry.GetProperty("labels").Deserialize<string[]>()!);
        Assert.Equal(entry.GetProperty("size").GetInt32(), bytes.Length);
        // Size and hash describe the enciphered bytes as served, so a download can be checked
        // without the key.
        Assert.Equal(entry.GetProperty("hash").GetString(), Convert.ToHexStringLower(SHA256.HashData(bytes)));
        Assert.Equal(Tables.Characters.Write(), TableFile.Open(nameof(_103_char), bytes, key));
        // The slashes are escaped because a plain ../ would be folded away by the client before
        // the request left.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync($"{url}/files/..%2F..%2Fvelmoria.db")).StatusCode);
    }

    [Fact]
    public async Task A_client_talks_only_to_the_certificate_that_it_has_pinned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = DateTimeOffset.UtcNow;
        // Shares the server's host name and is valid now, so its identity is what must get it
        // refused.
        using var another = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256).CreateSelfSigned(now, now.AddDays(1));
        foreach (var pinned in new[] { another, null })
        {
            using var channel = new RpcChannelProvider { PinnedCertificate = pinned }.Open("localhost", Server.Port);
            // Opening the channel is outside the assertion, so the failure has to come from the
            // first call. With null, nothing is pinned, and that must fail as well.
            await Assert.ThrowsAsync<RpcException>(RpcClient.Create<IService_Channel>(channel).GetConfig);
        }
    }
}
