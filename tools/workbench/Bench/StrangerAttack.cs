using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Grpc.Core;
using Velmoria.Server.Accounts;
using Velmoria.Server.Hosting;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Workbench;

/// <summary>
/// What a stranger can make a server of its own process take, and keep: a crowd of connections that each send a large login with no
/// account, then a guest's large bodies, then a crowd of connections that send nothing at all. It gives the server's memory before,
/// at its most and a minute after each round, and how long a bystander's calls take meanwhile.
/// </summary>
internal sealed class StrangerAttack(ServerProcess server, IReadOnlyList<IPAddress> sources)
{
    private const int LoginCrowd = 300;
    private const int GuestCalls = 100;
    private const int GuestConnections = 10;
    private const int IdleCrowd = 2_000;
    private const int LargeBody = 4 * 1024 * 1024;
    private const int WarmUp = 10;
    private static readonly TimeSpan Sample = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Settling = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Bystander _bystander = new();
    private int _answered;
    private int _closed;
    private int _stalled;
    private int _failed;
    private int _next;

    /// <summary>
    /// Prints the figures, and returns the exit code. The server listens on <paramref name="address"/>, loopback unless given, where
    /// the bystander calls it; the stranger's connections come from <paramref name="sources"/> in turn, or from whatever address the
    /// system picks.
    /// </summary>
    public static async Task<int> RunAsync(IPAddress? address = null, IReadOnlyList<IPAddress>? sources = null)
    {
        using var data = new ScratchFolder();
        var bystander = Credentials.NewToken();
        await using (var prepare = await GameServer.StartAsync(new ServerOptions { DataFolder = data.Path }))
        {
            prepare.Accounts.Edit(bystander, account => account.ClearStages(1));
        }

        await using var process = await ServerProcess.StartAsync(data.Path, address);
        var bench = new StrangerAttack(process, sources ?? []);
        using var stop = new CancellationTokenSource();
        var watching = bench._bystander.WatchAsync(process, bystander, stop.Token);

        // A few of each first, so that what the server compiles and loads once is in the memory before.
        await bench.LoginCrowdAsync(WarmUp);
        await bench.GuestBodiesAsync(WarmUp);
        Close(await bench.OpenIdleAsync(WarmUp));
        bench._bystander.Phase = bench._bystander.Before;
        await Task.Delay(Quiet);
        var before = process.Rss();
        bench._answered = 0;

        bench._bystander.Phase = bench._bystander.During;
        var bodies = await bench.WhileSampling(async () =>
        {
            await bench.LoginCrowdAsync(LoginCrowd);
            await bench.GuestBodiesAsync(GuestCalls);
        });
        bench._bystander.Phase = null;
        await Task.Delay(Settling);
        var bodiesAfter = process.Rss();

        bench._bystander.Phase = bench._bystander.During;
        var (idle, idleAfter) = await bench.IdleCrowdAsync();
        bench._bystander.Phase = null;
        await stop.CancelAsync();
        await watching;

        Console.WriteLine(FormattableString.Invariant(
            $"rss_before_mb={before:F0} bodies_peak_mb={bodies:F0} bodies_after_mb={bodiesAfter:F0} idle_peak_mb={idle:F0} idle_after_mb={idleAfter:F0} answered={bench._answered} closed={bench._closed} stalled={bench._stalled}"));
        var failed = bench._failed + bench._bystander.Failed;
        return Report.Finish(
            failed == 0,
            $"bodies_growth_mb={bodies - before:F0} bodies_kept_mb={bodiesAfter - before:F0} idle_growth_mb={idle - bodiesAfter:F0} idle_kept_mb={idleAfter - bodiesAfter:F0} {bench._bystander.Figures} failed={failed}");
    }

    /// <summary>Connections at once, each with a login four megabytes long and no account behind it.</summary>
    private Task LoginCrowdAsync(int count) => Task.WhenAll(Enumerable.Range(0, count).Select(_ => Task.Run(async () =>
    {
        using var channel = Open();
        await SendAsync(channel, nameof(IService_Account), nameof(IService_Account.Login), null);
    })));

    /// <summary>A guest that has just made its account, taking mail with bodies four megabytes long.</summary>
    private async Task GuestBodiesAsync(int calls)
    {
        var source = Source();
        var channels = Enumerable.Range(0, GuestConnections).Select(_ => source == null ? server.Open() : server.OpenFrom(source)).ToList();
        var (bearer, _) = await Bystander.LogInAsync(channels[0], Credentials.NewToken());
        await Task.WhenAll(Enumerable.Range(0, calls).Select(call => Task.Run(() =>
            SendAsync(channels[call % GuestConnections], nameof(IService_Mail), nameof(IService_Mail.MailTake), bearer))));
        channels.ForEach(channel => channel.Dispose());
    }

    /// <summary>Whether the stranger comes from an address that the server holds to its limits, and may close connections of.</summary>
    private bool IsHeld => sources.Count > 0 || !IPAddress.IsLoopback(server.Address);

    /// <summary>The address that the stranger's next connection comes from, or null for the system's choice.</summary>
    private IPAddress? Source() => sources.Count == 0 ? null : sources[(Interlocked.Increment(ref _next) - 1) % sources.Count];

    private RpcChannel Open() => Source() is { } source ? server.OpenFrom(source) : server.Open();

    /// <summary>
    /// Sends a large body, which the server must refuse as too large, or refuse to take the connection for, when its address holds as
    /// many as it may; any other answer is a failure.
    /// </summary>
    private async Task SendAsync(RpcChannel channel, string service, string method, string? bearer)
    {
        var headers = bearer == null ? null : ServerBench.BearerFilter.Headers(bearer);
        try
        {
            await channel.CallInvoker.AsyncUnaryCall(RpcMethod.Unary(service, method), null, new CallOptions(headers, DateTime.UtcNow + Patience), new byte[LargeBody]);
            Interlocked.Increment(ref _failed);
        }
        catch (RpcException e) when (e.StatusCode == StatusCode.ResourceExhausted)
        {
            Interlocked.Increment(ref _answered);
        }
        catch (RpcException e) when (e.StatusCode == StatusCode.Unavailable && IsHeld)
        {
            Interlocked.Increment(ref _closed);
        }
        catch (RpcException e) when (e.StatusCode == StatusCode.DeadlineExceeded && IsHeld)
        {
            // Waiting its turn behind the account's other calls, whose bodies hold its connection's window.
            Interlocked.Increment(ref _stalled);
        }
        catch (RpcException e)
        {
            await Console.Error.WriteLineAsync($"{service}/{method}: {e.Status}");
            Interlocked.Increment(ref _failed);
        }
    }

    /// <summary>Connections that make their TLS handshake and then send nothing, held a while and closed; the most memory and a minute after.</summary>
    private async Task<(double Peak, double After)> IdleCrowdAsync()
    {
        List<SslStream> crowd = [];
        var peak = await WhileSampling(async () =>
        {
            crowd = await OpenIdleAsync(IdleCrowd);
            await Task.Delay(Quiet);
        });

        Close(crowd);
        await Task.Delay(Settling);
        return (peak, server.Rss());
    }

    private async Task<List<SslStream>> OpenIdleAsync(int count)
    {
        List<SslStream> crowd = [];
        for (var i = 0; i < count; i++)
        {
            var tcp = await server.ConnectAsync(Source());
            var tls = new SslStream(tcp.GetStream(), false, (_, presented, _, _) => presented?.GetRawCertData() is { } raw
                && raw.AsSpan().SequenceEqual(server.Certificate.RawData));
            try
            {
                await tls.AuthenticateAsClientAsync(new SslClientAuthenticationOptions
                {
                    TargetHost = "localhost",
                    ApplicationProtocols = [SslApplicationProtocol.Http2],
                });
                crowd.Add(tls);
            }
            catch (IOException) when (IsHeld)
            {
                // Closed as it came, its address holding as many as it may.
                Interlocked.Increment(ref _closed);
                await tls.DisposeAsync();
            }
        }

        return crowd;
    }

    /// <summary>Closes the connections, and their sockets with them.</summary>
    private static void Close(List<SslStream> crowd) => crowd.ForEach(tls => tls.Dispose());

    /// <summary>Runs <paramref name="attack"/>, and gives the most memory that the server held meanwhile.</summary>
    private async Task<double> WhileSampling(Func<Task> attack)
    {
        var most = server.Rss();
        var running = attack();
        while (!running.IsCompleted)
        {
            most = Math.Max(most, server.Rss());
            await Task.WhenAny(running, Task.Delay(Sample));
        }

        await running;
        return Math.Max(most, server.Rss());
    }
}
