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
    private static readonly TimeSpan Sample = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(30);

    private readonly ServerProcess _server;
    private readonly Bystander _bystander = new();
    private int _ended;

    private ChatAttack(ServerProcess server)
    {
        _server = server;
    }

    /// <summary>Prints the figures, and returns the exit code.</summary>
    public static async Task<int> RunAsync()
    {
        using var data = new ScratchFolder();
        var (senders, attacker, bystander, newcomer) = await PrepareAsync(data.Path);
        await using var bench = new ChatAttack(await ServerProcess.StartAsync(data.Path));
        await bench.FillBacklogAsync(senders, newcomer);

        using var stop = new CancellationTokenSource();
        var watching = bench._bystander.WatchAsync(bench._server, bystander, stop.Token);
        bench._bystander.Phase = bench._bystander.Before;
        await Task.Delay(Held);
        var before = bench.Rss();

        bench._bystander.Phase = bench._bystander.During;
        var during = await bench.AttackAsync(attacker, churn: false);
        bench._bystander.Phase = null;
        var after = await bench.SettleAsync();

        bench._bystander.Phase = bench._bystander.During;
        var churnDuring = await bench.AttackAsync(attacker, churn: true);
        bench._bystander.Phase = null;
        var churnAfter = await bench.SettleAsync();
        await stop.CancelAsync();
        await watching;

        var growth = Math.Max(during, churnDuring) - before;
        Console.WriteLine(FormattableString.Invariant(
            $"rss_before_mb={before:F0} rss_during_mb={during:F0} rss_after_mb={after:F0} churn_during_mb={churnDuring:F0} churn_after_mb={churnAfter:F0} streams_ended={bench._ended}"));
        return Report.Finish(
            bench._bystander.Failed == 0,
            $"growth_mb={growth:F0} {bench._bystander.Figures} failed={bench._bystander.Failed}");
    }

    public ValueTask DisposeAsync() => _server.DisposeAsync();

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

    /// <summary>Each sender names themself and says their share of the backlog at the pace that the hub allows.</summary>
    private async Task FillBacklogAsync(string[] senders, string newcomer)
    {
        await Task.WhenAll(senders.Select(async (token, i) =>
        {
            using var channel = _server.Open();
            var (bearer, key) = await Bystander.LogInAsync(channel, token);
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

    private double Rss() => _server.Rss();

    /// <summary>Opens the streams, sends every join, holds them open unread for a while and closes them; gives the most memory seen.</summary>
    private async Task<double> AttackAsync(string token, bool churn)
    {
        var channels = Enumerable.Range(0, Connections).Select(_ => _server.Open()).ToList();
        var (bearer, _) = await Bystander.LogInAsync(channels[0], token);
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
