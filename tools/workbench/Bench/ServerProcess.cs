using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Grpc.Net.Client;
using Velmoria.Server.Hosting;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Workbench;

/// <summary>The real server program on a data folder, in a process of its own, so that its memory is its own and its runtime settings those it ships with.</summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private const int MegaByte = 1024 * 1024;

    private readonly Process _process;

    private ServerProcess(Process process, X509Certificate2 certificate, IPAddress address, int port)
    {
        (_process, Certificate, Address, Port) = (process, certificate, address, port);
        Trust = new RpcChannelProvider { PinnedCertificate = certificate };
    }

    /// <summary>The address that the server listens on, and that its clients call.</summary>
    public IPAddress Address { get; }

    public X509Certificate2 Certificate { get; }

    public int Port { get; }

    public RpcChannelProvider Trust { get; }

    /// <summary>Starts the server on <paramref name="folder"/>, listening on <paramref name="address"/>, loopback unless given.</summary>
    public static async Task<ServerProcess> StartAsync(string folder, IPAddress? address = null)
    {
        address ??= IPAddress.Loopback;
        int port;
        using (var probe = new TcpListener(address, 0))
        {
            probe.Start();
            port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Velmoria.Server.exe" : "Velmoria.Server");
        var start = new ProcessStartInfo(program, ["--data", folder, "--port", $"{port}", "--listen", $"{address}"]) { RedirectStandardOutput = true };
        var server = Process.Start(start)!;
        while (await server.StandardOutput.ReadLineAsync() is { } line && !line.StartsWith("Listening", StringComparison.Ordinal))
        {
        }

        var certificate = X509CertificateLoader.LoadCertificateFromFile(Path.Combine(folder, ServerCertificate.PublicFileName));
        return new ServerProcess(server, certificate, address, port);
    }

    public RpcChannel Open() => Trust.Open(Address.ToString(), Port);

    /// <summary>A channel whose connections come from <paramref name="source"/>, an address of this machine.</summary>
    public RpcChannel OpenFrom(IPAddress source)
    {
        var handler = Trust.CreateHttpHandler();
        handler.ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(source, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        };
        var address = new UriBuilder(Uri.UriSchemeHttps, Address.ToString(), Port).Uri;
        var channel = GrpcChannel.ForAddress(address, new GrpcChannelOptions { HttpHandler = handler, DisposeHttpClient = true });
        return new RpcChannel(new WorkerStartInvoker(channel.CreateCallInvoker()), Trust.CallTimeout, channel);
    }

    /// <summary>A TCP connection to the server from <paramref name="source"/>, or from whatever address the system picks.</summary>
    public async Task<TcpClient> ConnectAsync(IPAddress? source)
    {
        var tcp = source == null ? new TcpClient(Address.AddressFamily) : new TcpClient(new IPEndPoint(source, 0));
        try
        {
            await tcp.ConnectAsync(Address, Port);
            return tcp;
        }
        catch
        {
            tcp.Dispose();
            throw;
        }
    }

    /// <summary>The server's resident memory, in megabytes.</summary>
    public double Rss()
    {
        _process.Refresh();
        return _process.WorkingSet64 / (double)MegaByte;
    }

    /// <summary>The processor time that the server has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime()
    {
        _process.Refresh();
        try
        {
            return _process.TotalProcessorTime;
        }
        catch (InvalidOperationException)
        {
            // It has exited, and its clients count the calls it left unanswered as failed.
            return TimeSpan.Zero;
        }
    }

    public async ValueTask DisposeAsync()
    {
        _process.Kill();
        await _process.WaitForExitAsync();
        _process.Dispose();
    }
}
