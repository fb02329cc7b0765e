/*
 * Times battle calls against a game server started in this same process on a scratch data folder,
 * then adds the throughput figures of ServerThroughput. RunAsync measures three times in order: a
 * warm-up, one player alone, and a crowd. Each measurement makes and stocks new accounts, then
 * plays them concurrently, a task and a connection for each. The failures of all three gather in
 * one counter, which decides the exit code together with those of the throughput run.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Grpc.Core;
using Velmoria.Server.Accounts;
using Velmoria.Server.Hosting;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Workbench;

/// <summary>Times calls to a real server on loopback: first one player's, then those of a hundred players at once.</summary>
internal sealed class ServerBench(GameServer server)
{
    /// <summary>
    /// A battle is two timed calls, so with no exceptions the lone player gives 1,000 times and the
    /// crowd 100 × 10 × 2 = 2,000.
    /// </summary>
    private const int WarmUpBattles = 100;
    private const int SoloBattles = 500;
    private const int CrowdSize = 100;
    private const int CrowdBattles = 10;
    private const int CarriedPieces = 100;

    /// <summary>
    /// Added to from many players' tasks at once, hence only through Interlocked while they run.
    /// </summary>
    private int _failed;

    /// <summary>Prints the figures, and returns the exit code.</summary>
    public static async Task<int> RunAsync()
    {
        using var data = new ScratchFolder();
        var started = Stopwatch.GetTimestamp();
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = data.Path });
        var startMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        var bench = new ServerBench(server);
        // The times are dropped, so that first-call costs such as JIT compilation stay out of the
        // solo figures; failures here still count.
        await bench.MeasureAsync(1, WarmUpBattles);
        var solo = await bench.MeasureAsync(1, SoloBattles);
        var crowd = await bench.MeasureAsync(CrowdSize, CrowdBattles);
        Console.WriteLine(FormattableString.Invariant(
            $"start_ms={startMs:F0} p99_ms={Samples.Percentile(solo, 99):F2} crowd_calls={crowd.Length} crowd_ms={Samples.Percentile(crowd, 50):F1}"));
        var (ratio, failed) = await ServerThroughput.RunAsync();
        failed += bench._failed;
        return Report.Finish(failed == 0, $"call_ms={Samples.Percentile(solo, 50):F2} ratio={ratio:F2} failed={failed}");
    }

    /// <summary>A well-stocked account, since a call's cost grows with the progress that it has to read and write.</summary>
    private static void Stock(AccountEditor account)
    {
        account.ClearStages(account.Tables.Stages.Count);
        account.AddStamina(1_000_000);
        foreach (var guardian in account.Tables.Characters.Where(row => row._isAbleOwn != 0))
        {
            account.SetGuardian(guardian._key, 1);
        }

        foreach (var piece in account.Tables.Equipment.Take(CarriedPieces))
        {
            account.AddPiece(piece._key);
        }
    }

    /// <summary>The milliseconds of every call.</summary>
    private async Task<double[]> MeasureAsync(int players, int battles)
    {
        var tokens = Enumerable.Range(0, players).Select(_ => Credentials.NewToken()).ToList();
        // Stocking ends before the first player starts, so its writes are in no measured time.
        tokens.ForEach(token => server.Accounts.Edit(token, Stock));

        // The players add to it concurrently, so the times come out in no useful order; Percentile
        // sorts them.
        var times = new ConcurrentBag<double>();
        await Task.WhenAll(tokens.Select(token => Task.Run(() => PlayAsync(token, battles, times))));
        return [.. times];
    }

    /// <summary>Enters and finishes battles over a connection of its own. Every timed call ends in a durable write.</summary>
    private async Task PlayAsync(string token, int battles, ConcurrentBag<double> times)
    {
        using var channel = new RpcChannelProvider { PinnedCertificate = server.Certificate }.Open("localhost", server.Port);
        try
        {
            var request = new Login { pGameServiceId = Credentials.ServiceIdOf(token), pFirebaseToken = token };
            var login = await RpcClient.Create<IService_Account>(channel).Login(request);
            // Login gives two things that the stage calls need: the key passed as their first
            // argument, and the token that the filter sends as a header.
            var (key, stage) = (login.pPacketSecretKey, RpcClient.Create<IService_Stage>(channel, new BearerFilter(login.pToken)));
            for (var battle = 0; battle < battles; battle++)
            {
                var started = Stopwatch.GetTimestamp();
                var entry = await stage.StageEnter(key, 1);
                Count(started, entry.pStatus);

                started = Stopwatch.GetTimestamp();
                // The enter code and the drop count come from the entry's reply, so a battle's two
                // calls must run one after the other.
                var result = await stage.StageResult(key, entry.pEnterCode, 1, true, false, 0, 180, entry.pGoldDropMonCount, 1);
                Count(started, result.pStatus);
            }
        }
        catch (RpcException e)
        {
            // An exception ends this player's remaining battles but counts as one failure; the
            // times already taken stay in.
            await Console.Error.WriteLineAsync(e.Status.ToString());
            Interlocked.Increment(ref _failed);
        }

        // A reply with another status than success is timed like the rest and adds one failure,
        // whereas a call that throws never gets here.
        void Count(long started, int status)
        {
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            Interlocked.Add(ref _failed, status == ReplyStatus.Success ? 0 : 1);
        }
    }

    /// <summary>Sends a login's token with every call.</summary>
    internal sealed class BearerFilter(string token) : IClientFilter
    {
        private readonly Metadata _headers = Headers(token);

        public static Metadata Headers(string token) => new() { { "Authorization", $"Bearer {token}" } };

        /// <summary>
        /// Passes on a new context with the same method path and the headers built once for this
        /// login.
        /// </summary>
        public Task<byte[]> SendAsync(RequestContext context, Func<RequestContext, Task<byte[]>> next) =>
            next(new RequestContext(context.MethodPath, _headers));
    }
}
