using System.Collections.Concurrent;
using System.Diagnostics;
using Grpc.Core;
using Velmoria.Server.Accounts;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Workbench;

/// <summary>A player who calls the server ten times a second all along; what each call takes goes to the phase that it falls in.</summary>
internal sealed class Bystander
{
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(100);

    private volatile ConcurrentBag<double>? _phase;
    private int _failed;

    public ConcurrentBag<double> Before { get; } = [];

    public ConcurrentBag<double> During { get; } = [];

    public int Failed => _failed;

    /// <summary>The phase that the calls count towards from now on, or null for none.</summary>
    public ConcurrentBag<double>? Phase { set => _phase = value; }

    public string Figures => FormattableString.Invariant(
        $"bystander_before_ms={Samples.Percentile(Before, 50):F1} bystander_ms={Samples.Percentile(During, 50):F1} bystander_p99_ms={Samples.Percentile(During, 99):F1} bystander_max_ms={During.DefaultIfEmpty().Max():F1}");

    public static async Task<(string Token, long Key)> LogInAsync(RpcChannel channel, string guestToken)
    {
        var request = new Login { pGameServiceId = Credentials.ServiceIdOf(guestToken), pFirebaseToken = guestToken };
        var login = await RpcClient.Create<IService_Account>(channel).Login(request);
        return (login.pToken, login.pPacketSecretKey);
    }

    public async Task WatchAsync(ServerProcess server, string token, CancellationToken stop)
    {
        using var channel = server.Open();
        var (bearer, key) = await LogInAsync(channel, token);
        var player = RpcClient.Create<IService_Player>(channel, new ServerBench.BearerFilter(bearer));
        while (!stop.IsCancellationRequested)
        {
            var (phase, started) = (_phase, Stopwatch.GetTimestamp());
            try
            {
                var reply = await player.GetInfo(key);
                Interlocked.Add(ref _failed, reply.pStatus == ReplyStatus.Success ? 0 : 1);
            }
            catch (RpcException e)
            {
                await Console.Error.WriteLineAsync($"bystander: {e.Status}");
                Interlocked.Increment(ref _failed);
            }

            phase?.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            await Task.Delay(Pause, CancellationToken.None);
        }
    }
}
