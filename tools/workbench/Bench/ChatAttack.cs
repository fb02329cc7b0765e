using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Grpc.Core;
using Velmoria.Server.Accounts;
using Velmoria.Server.Hosting;
using Velmoria.Tables.Rules;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Workbench;

/// <summary>
/// A hostile client against a server of its own process, with its own runtime settings: with the room's backlog full, one account opens
/// many hub streams that join over and over and read nothing. It gives the server's memory before, during and after, and how long a
/// bystander's calls take meanwhile. A second round leaves and joins, each stream naming itself a game of its own.
/// </summary>
internal sealed class ChatAttack : IAsyncDisposable
{
    private const string Room = "global_en";
    private const int Senders = 8;
    private const int LinesEach = 25;
    private const int LineLength = 78;
    private const int Connections = 2;
    private const int StreamsEach = 24;
    private const int JoinsEach = 500;
    private const int MegaByte = 1024 * 1024;
    private static readonly TimeSpan Sample = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(30);

    private readonly Process _server;
    private readonly RpcChannelProvider _trust;
    private readonly int _port;
    private readonly ConcurrentBag<double> _before = [];
    private readonly ConcurrentBag<double> _during = [];
    private volatile ConcurrentBag<double>? _calls;
    private int _failed;
    private int _ended;

    private ChatAttack(Process server, X509Certificate2 certificate, int port)
    {
        (_server, _trust, _port) = (server, new RpcChannelProvider { PinnedCertificate = certificate }, port);
    }

    /// <summary>Prints the figures, and returns the exit code.</summary>
    public static async Task<int> RunAsync()
    {
        using var data = new ScratchFolder();
        var (senders, attacker, bystander, newcomer) = await PrepareAsync(data.Path);
        await using var bench = await StartAsync(data.Path);
        await bench.FillBacklogAsync(senders, newcomer);

        using var stop = new CancellationTokenSource();
        var watching = bench.WatchAsync(bystander, stop.Token);
        bench._calls = bench._before;
        await Task.Delay(Held);
        var before = bench.Rss();

        bench._calls = bench._during;
        var during = await bench.AttackAsync(attacker, churn: false);
        bench._calls = null;
        var after = await bench.SettleAsync();

        bench._calls = bench._during;
        var churnDuring = await bench.AttackAsync(attacker, churn: true);
        bench._calls = null;
        var churnAfter = await bench.SettleAsync();
        await stop.CancelAsync();
        await watching;

        var growth = Math.Max(during, churnDuring) - before;
        Console.WriteLine(FormattableString.Invariant(
            $"rss_before_mb={before:F0} rss_during_mb={during:F0} rss_after_mb={after:F0} churn_during_mb={churnDuring:F0} churn_after_mb={churnAfter:F0} streams_ended={bench._ended}"));
        return Report.Finish(
            bench._failed == 0,
            $"growth_mb={growth:F0} bystander_before_ms={Samples.Percentile(bench._before, 50):F1} bystander_ms={Samples.Percentile(bench._during, 50):F1} bystander_p99_ms={Samples.Percentile(bench._during, 99):F1} bystander_max_ms={bench._during.DefaultIfEmpty().Max():F1} failed={bench._failed}");
    }

    public async ValueTask DisposeAsync()
    {
        _server.Kill();
        await _server.WaitForExitAsync();
        _server.Dispose();
    }

    /// <summary>Writes the accounts into the data folder with a server of this process, which then stops.</summary>
    private static async Task<(string[] Senders, string Attacker, string Bystander, string Newcomer)> PrepareAsync(string folder)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder });
        var tokens = Enumerable.Range(0, Senders + 2).Select(_ => Credentials.NewToken()).ToArray();
        foreach (var token in tokens)
        {
            server.Accounts.Edit(token, account => account.ClearStages(1));
        }

        return (tokens[..Senders], tokens[Senders], tokens[Senders + 1], server.Tables.Texts.Require(RankTags.NewcomerText)._english);
    }

    private static async Task<ChatAttack> StartAsync(string folder)
    {
        int port;
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Velmoria.Server.exe" : "Velmoria.Server");
        var start = new ProcessStartInfo(program, ["--data", folder, "--port", $"{port}"]) { RedirectStandardOutput = true };
        var server = Process.Start(start)!;
        while (await server.StandardOutput.ReadLineAsync() is { } line && !line.StartsWith("Listening", StringComparison.Ordinal))
        {
        }

        var certificate = X509CertificateLoader.LoadCertificateFromFile(Path.Combine(folder, ServerCertificate.PublicFileName));
        return new ChatAttack(server, certificate, port);
    }

    /// <summary>The server's resident memory, in megabytes.</summary>
    private double Rss()
    {
        _server.Refresh();
        return _server.WorkingSet64 / (double)MegaByte;
    }

    private static async Task<(string Token, long Key)> LogInAsync(RpcChannel channel, string guestToken)
    {
        var request = new Login { pGameServiceId = Credentials.ServiceIdOf(guestToken), pFirebaseToken = guestToken };
        var login = await RpcClient.Create<IService_Account>(channel).Login(request);
        return (login.pToken, login.pPacketSecretKey);
    }

    /// <summary>Each sender names themself and says their share of the backlog at the pace that the hub allows.</summary>
    private async Task FillBacklogAsync(string[] senders, string newcomer)
    {
        await Task.WhenAll(senders.Select(async (token, i) =>
        {
            using var channel = _trust.Open("localhost", _port);
            var (bearer, key) = await LogInAsync(channel, token);
            var name = $"Talk{i}";
            await RpcClient.Create<IService_Player>(channel, new ServerBench.BearerFilter(bearer)).NameChange(key, name);
            var hub = await RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(channel, new Deaf(), ServerBench.BearerFilter.Headers(bearer));
            await hub.JoinAsync(Room);
            for (var line = 0; line < LinesEach;)
            {
                try
                {
                    await hub.SendMsgAsync(Room, RankTags.Line(newcomer, name, new string('語', LineLength)));
                    line++;
                }
                catch (RpcException refused) when (refused.StatusCode == ChatRefusals.TooFast)
                {
                    await Task.Delay(Sample);
                }
            }

            await hub.DisposeAsync();
        }));
    }

    /// <summary>A player who calls the server all along; what each call takes goes to the phase that it falls in.</summary>
    private async Task WatchAsync(string token, CancellationToken stop)
    {
        using var channel = _trust.Open("localhost", _port);
        var (bearer, key) = await LogInAsync(channel, token);
        var player = RpcClient.Create<IService_Player>(channel, new ServerBench.BearerFilter(bearer));
        while (!stop.IsCancellationRequested)
        {
            var (phase, started) = (_calls, Stopwatch.GetTimestamp());
            var reply = await player.GetInfo(key);
            phase?.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            Interlocked.Add(ref _failed, reply.pStatus == ReplyStatus.Success ? 0 : 1);
            await Task.Delay(Sample, CancellationToken.None);
        }
    }

    /// <summary>Opens the streams, sends every join, holds them open unread for a while and closes them; gives the most memory seen.</summary>
    private async Task<double> AttackAsync(string token, bool churn)
    {
        var channels = Enumerable.Range(0, Connections).Select(_ => _trust.Open("localhost", _port)).ToList();
        var (bearer, _) = await LogInAsync(channels[0], token);
        var most = Rss();
        var calls = new ConcurrentBag<AsyncDuplexStreamingCall<byte[], byte[]>>();
        var sending = Task.WhenAll(channels.SelectMany(channel => Enumerable.Range(0, StreamsEach).Select(_ => Task.Run(async () =>
        {
            var own = ServerBench.BearerFilter.Headers(bearer);
            if (churn)
            {
                own.Add(ChatHubMethods.GameRunHeader, Guid.NewGuid().ToString("N"));
            }

            var call = channel.CallInvoker.AsyncDuplexStreamingCall(ChatHubMethods.Connect, null, new CallOptions(own));
            calls.Add(call);
            try
            {
                for (var id = 1; id <= JoinsEach; id++)
                {
                    var method = churn && id % 2 == 0 ? ChatHubMethods.LeaveAsync : ChatHubMethods.JoinAsync;
                    await call.RequestStream.WriteAsync(HubFrame.Exchange(id, method, Room, RpcSerializer.Default));
                }
            }
            catch (Exception e) when (e is RpcException or InvalidOperationException or IOException or HttpRequestException)
            {
                Interlocked.Increment(ref _ended);
            }
        }))));

        var held = Stopwatch.StartNew();
        while (!sending.IsCompleted || held.Elapsed < Held)
        {
            most = Math.Max(most, Rss());
            await Task.Delay(Sample);
        }

        await sending;
        foreach (var call in calls)
        {
            call.Dispose();
        }

        channels.ForEach(channel => channel.Dispose());
        return Math.Max(most, Rss());
    }

    /// <summary>The memory once the attack's streams have been closed for a while.</summary>
    private async Task<double> SettleAsync()
    {
        await Task.Delay(Settling);
        return Rss();
    }

    private sealed class Deaf : IHubReceiver_Chat
    {
        public void OnSendMsgs(string roomName, List<string> msgs)
        {
        }

        public void OnSendMsg(string roomName, string msg)
        {
        }
    }
}
