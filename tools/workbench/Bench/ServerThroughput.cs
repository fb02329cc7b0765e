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
/// in the same run. The ratio of the two says what the store costs, whatever else the machine is doing.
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
            var (config, configFailed) = await MeasureAsync(server, data.Path, guests[..crowd], isStore: false);
            var (store, storeFailed) = await MeasureAsync(server, data.Path, guests[..crowd], isStore: true);
            (ratio, failed) = (store / config, failed + configFailed + storeFailed);
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"accounts={crowd} in_flight={Clients * InFlightEach} store_per_s={store:F0} config_per_s={config:F0} ratio={ratio:F2} failed={configFailed + storeFailed}"));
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

    /// <summary>Calls a second, over the window that every client counts in.</summary>
    private static async Task<(double PerSecond, int Failed)> MeasureAsync(
        ServerProcess server, string folder, List<(string Bearer, long Key)> guests, bool isStore)
    {
        var start = DateTime.UtcNow + StartUp;
        var clients = Enumerable.Range(0, Clients).Select(client =>
        {
            var file = Path.Combine(folder, $"load-{client}.txt");
            new LoadOrder(server.Port, Path.Combine(folder, ServerCertificate.PublicFileName), isStore, client, InFlightEach, start, start + Window, guests).Write(file);
            var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--load-client", file])
            {
                RedirectStandardOutput = true,
            })!;
            return ReadAsync(process);
        });
        var counts = await Task.WhenAll(clients);
        return (counts.Sum(count => count.Calls) / Window.TotalSeconds, counts.Sum(count => count.Failed));
    }

    private static async Task<(int Calls, int Failed)> ReadAsync(Process process)
    {
        using (process)
        {
            var output = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            var counted = Counted().Match(output);
            return process.ExitCode == 0 && counted.Success
                ? (int.Parse(counted.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(counted.Groups[2].Value, CultureInfo.InvariantCulture))
                : (0, 1);
        }
    }

    [GeneratedRegex(@"calls=(\d+) failed=(\d+)")]
    private static partial Regex Counted();
}
