using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Velmoria.Server.Accounts;
using Velmoria.Server.Hosting;
using ZelkServer.Shared.Packets.Account;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Workbench;

/// <summary>
/// Calls a second that the server program answers, from client processes of their own with many calls in flight: the store's calls, a
/// read and a write in turn, for 1, 10 and 100 accounts at once, each beside the same load of <c>GetConfig</c>, which reads no store,
/// in the same run. The ratio of the two says what the store costs, whatever else the machine is doing; the processor time of a call,
/// in the server and in its clients, says where it goes.
/// </summary>
internal static partial class ServerThroughput
{
    private const int Clients = 4;
    private const int InFlightEach = 100;
    private static readonly int[] Crowds = [1, 10, 100];
    private static readonly TimeSpan StartUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(4);

    /// <summary>Prints a line for each crowd, and gives the ratio for the largest, and the calls that failed.</summary>
    public static async Task<(double Ratio, int Failed)> RunAsync()
    {
        using var data = new ScratchFolder();
        var tokens = Enumerable.Range(0, Crowds.Max()).Select(_ => Credentials.NewToken()).ToList();
        await using (var writer = await GameServer.StartAsync(new ServerOptions { DataFolder = data.Path }))
        {
            tokens.ForEach(token => writer.Accounts.Edit(token, account => account.FinishTutorial()));
        }

        await using var server = await ServerProcess.StartAsync(data.Path);
        var guests = await LogInAsync(server, tokens);
        var (ratio, failed) = (0.0, 0);
        foreach (var crowd in Crowds)
        {
            var config = await MeasureAsync(server, data.Path, guests[..crowd], isStore: false);
            var store = await MeasureAsync(server, data.Path, guests[..crowd], isStore: true);
            (ratio, failed) = (store.PerSecond / config.PerSecond, failed + config.Failed + store.Failed);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"accounts={crowd} in_flight={Clients * InFlightEach} store_per_s={store.PerSecond:F0} config_per_s={config.PerSecond:F0} ratio={ratio:F2} failed={config.Failed + store.Failed} "
                + $"store_server_us={store.ServerMicros:F0} store_clients_us={store.ClientMicros:F0} config_server_us={config.ServerMicros:F0} config_clients_us={config.ClientMicros:F0}"));
        }

        return (ratio, failed);
    }

    private static async Task<List<(string Bearer, long Key)>> LogInAsync(ServerProcess server, List<string> tokens)
    {
        using var channel = server.Open();
        var account = RpcClient.Create<IService_Account>(channel);
        var guests = new List<(string, long)>();
        foreach (var token in tokens)
        {
            var login = await account.Login(new Login { pGameServiceId = Credentials.ServiceIdOf(token), pFirebaseToken = token });
            guests.Add((login.pToken, login.pPacketSecretKey));
        }

        return guests;
    }

    /// <summary>
    /// The processor time that <paramref name="used"/> counts between two moments of the wall clock, which the bench's processes share.
    /// </summary>
    public static async Task<TimeSpan> ProcessorTimeAsync(Func<TimeSpan> used, DateTime start, DateTime end)
    {
        await Task.Delay(Until(start));
        var before = used();
        await Task.Delay(Until(end));
        return used() - before;
    }

    private static TimeSpan Until(DateTime moment) => moment - DateTime.UtcNow is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    /// <summary>
    /// Calls a second, over the window that every client counts in, and the processor time that each call took of the server and of its
    /// clients, in microseconds: what the machine's cores, which they share, can give.
    /// </summary>
    private static async Task<Measured> MeasureAsync(ServerProcess server, string folder, List<(string Bearer, long Key)> guests, bool isStore)
    {
        var start = DateTime.UtcNow + StartUp;
        var end = start + Window;
        var serverTime = ProcessorTimeAsync(server.ProcessorTime, start, end);
        var clients = Enumerable.Range(0, Clients).Select(client =>
        {
            var file = Path.Combine(folder, $"load-{client}.txt");
            new LoadOrder(server.Port, Path.Combine(folder, ServerCertificate.PublicFileName), isStore, client, InFlightEach, start, end, guests).Write(file);
            var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--load-client", file])
            {
                RedirectStandardOutput = true,
            })!;
            return ReadAsync(process);
        });
        var counts = await Task.WhenAll(clients);
        var calls = Math.Max(1, counts.Sum(count => count.Calls));
        return new Measured(
            counts.Sum(count => count.Calls) / Window.TotalSeconds,
            counts.Sum(count => count.Failed),
            (await serverTime).TotalMicroseconds / calls,
            counts.Sum(count => count.ProcessorTime.TotalMicroseconds) / calls);
    }

    private static async Task<(int Calls, int Failed, TimeSpan ProcessorTime)> ReadAsync(Process process)
    {
        using (process)
        {
            var output = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            var counted = Counted().Match(output);
            return process.ExitCode == 0 && counted.Success
                ? (Number(counted.Groups[1]), Number(counted.Groups[2]), TimeSpan.FromMilliseconds(Number(counted.Groups[3])))
                : (0, 1, TimeSpan.Zero);
        }
    }

    private static int Number(Group group) => int.Parse(group.Value, CultureInfo.InvariantCulture);

    private sealed record Measured(double PerSecond, int Failed, double ServerMicros, double ClientMicros);

    [GeneratedRegex(@"calls=(\d+) failed=(\d+) cpu_ms=(\d+)")]
    private static partial Regex Counted();
}
