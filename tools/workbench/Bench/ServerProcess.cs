using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Velmoria.Server.Hosting;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Workbench;

/// <summary>The real server program on a data folder, in a process of its own, so that its memory is its own and its runtime settings those it ships with.</summary>
internal sealed class ServerProcess : IAsyncDisposable
{
    private const int MegaByte = 1024 * 1024;

    private readonly Process _process;

    private ServerProcess(Process process, X509Certificate2 certificate, int port)
    {
        (_process, Certificate, Port, Trust) = (process, certificate, port, new RpcChannelProvider { PinnedCertificate = certificate });
    }

    public X509Certificate2 Certificate { get; }

    public int Port { get; }

    public RpcChannelProvider Trust { get; }

    public static async Task<ServerProcess> StartAsync(string folder)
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
        return new ServerProcess(server, certificate, port);
    }

    public RpcChannel Open() => Trust.Open("localhost", Port);

    /// <summary>The server's resident memory, in megabytes.</summary>
    public double Rss()
    {
        _process.Refresh();
        return _process.WorkingSet64 / (double)MegaByte;
    }

    public async ValueTask DisposeAsync()
    {
        _process.Kill();
        await _process.WaitForExitAsync();
        _process.Dispose();
    }
}
