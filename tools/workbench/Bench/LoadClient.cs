using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography.X509Certificates;
using Grpc.Core;
using ZelkServer.Shared.Global;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Workbench;

/// <summary>
/// One client process of <see cref="ServerThroughput"/>: keeps a number of calls in flight, over connections of its own, until the end
/// of the window that it is given, and counts those that were answered within it, and the processor time that it used meanwhile.
/// </summary>
internal sealed class LoadClient
{
    /// <summary>Fewer than the streams that the server lets one connection hold, so that no call waits for a stream.</summary>
    private const int CallsPerConnection = 8;

    private readonly LoadOrder _order;
    private int _calls;
    private int _failed;
    private int _step;

    private LoadClient(LoadOrder order) => _order = order;

    /// <summary>Runs the order in the file, and prints what it counted.</summary>
    public static async Task<int> RunAsync(string file)
    {
        var client = new LoadClient(LoadOrder.Read(file));
        var used = ServerThroughput.ProcessorTimeAsync(
            () => Process.GetCurrentProcess().TotalProcessorTime, client._order.Start, client._order.End);
        await client.LoadAsync();
        var cpu = (await used).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"calls={client._calls} failed={client._failed} cpu_ms={cpu:F0}"));
        return 0;
    }

    private async Task LoadAsync()
    {
        var trust = new RpcChannelProvider { PinnedCertificate = X509CertificateLoader.LoadCertificateFromFile(_order.CertificateFile) };
        var channels = Enumerable.Range(0, (_order.InFlight + CallsPerConnection - 1) / CallsPerConnection)
            .Select(_ => trust.Open("localhost", _order.Port)).ToList();
        try
        {
            await Task.WhenAll(Enumerable.Range(0, _order.InFlight)
                .Select(i => Task.Run(() => CallAsync(channels[i % channels.Count], _order.Guests[i % _order.Guests.Count], i))));
        }
        finally
        {
            channels.ForEach(channel => channel.Dispose());
        }
    }

    /// <summary>A read and a write in turn, or the call that reads no store.</summary>
    private async Task CallAsync(RpcChannel channel, (string Bearer, long Key) guest, int worker)
    {
        var player = RpcClient.Create<IService_Player>(channel, new ServerBench.BearerFilter(guest.Bearer));
        var config = RpcClient.Create<IService_Channel>(channel);
        for (var turn = worker; DateTime.UtcNow < _order.End; turn++)
        {
            try
            {
                var isSound = _order.IsStore
                    ? turn % 2 == 0
                        ? (await player.GetInfo(guest.Key)).pStatus == ReplyStatus.Success
                        : await player.Tutorial(guest.Key, 0, (_order.Client << 24) + Interlocked.Increment(ref _step)) == ReplyStatus.Success
                    : (await config.GetConfig()).pStatus == ReplyStatus.Success;
                var answered = DateTime.UtcNow;
                if (answered >= _order.Start && answered < _order.End)
                {
                    Interlocked.Increment(ref isSound ? ref _calls : ref _failed);
                }
            }
            catch (RpcException)
            {
                Interlocked.Increment(ref _failed);
            }
        }
    }
}
