using Velmoria.Desktop.Headless;
using Velmoria.Server.Hosting;

namespace Velmoria.Scenarios.Tests;

/// <summary>A server apart from the game, which a script can stop and start again on the same port.</summary>
public sealed class OutsideServer(string folder) : IDisposable
{
    private GameServer? _server;

    public int Port { get; private set; }

    public FileInfo Certificate => new(Path.Combine(folder, "server.crt"));

    public OutsideServer Start()
    {
        _server = GameServer.StartAsync(new ServerOptions { DataFolder = folder, Port = Port }).GetAwaiter().GetResult();
        Port = _server.Port;
        return this;
    }

    public void Stop()
    {
        _server?.DisposeAsync().AsTask().Wait();
        _server = null;
    }

    public HeadlessOptions Link(HeadlessOptions options) => options with { RemoteServer = ($"localhost:{Port}", Certificate) };

    public void Dispose() => Stop();
}
