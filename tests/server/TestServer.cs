using System.Collections.Concurrent;
using Velmoria.Server.Accounts;
using Velmoria.Server.Hosting;
using Velmoria.Server.Settings;
using Velmoria.Tests;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Tests;

/// <summary>
/// The base of the server's tests: a real server in a folder of its own, reached over TLS, with a clock that the test moves.
/// </summary>
public abstract class TestServer : IAsyncLifetime
{
    private readonly ConcurrentQueue<Exception> _faults = new();
    private GameServer? _server;

    /// <summary>Starts at noon on a Wednesday.</summary>
    protected SteppingClock Clock { get; } = new(new DateTimeOffset(2030, 1, 2, 12, 0, 0, TimeSpan.Zero));

    /// <summary>What the server has found amiss and worked around.</summary>
    protected ConcurrentQueue<string> Warnings { get; } = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("velmoria-server-").FullName;

    protected ServerSettings Settings { get; } = SettingsFile.Defaults();

    protected GameServer Server => _server ?? throw new InvalidOperationException("The server is stopped.");

    protected TableSet Tables => Server.Tables;

    protected RpcChannelProvider Trust => new() { PinnedCertificate = Server.Certificate, CallTimeout = TimeSpan.FromMinutes(1) };

    protected RpcChannel Channel { get; private set; } = null!;

    protected ServerOptions Options => new()
    {
        DataFolder = Folder,
        Time = Clock,
        DrawSeed = 1,
        IsEmbedded = true,
        Settings = Settings,
        OnFault = _faults.Enqueue,
        OnWarning = Warnings.Enqueue,
    };

    public Task InitializeAsync() => Start();

    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_faults);
    }

    protected async Task Start(ServerOptions? options = null)
    {
        _server = await GameServer.StartAsync(options ?? Options);
        Channel = Trust.Open("localhost", _server.Port);
    }

    protected async Task Stop()
    {
        if (_server != null)
        {
            Channel.Dispose();
            await _server.DisposeAsync();
            _server = null;
        }
    }

    /// <summary>Logs in as a new guest, whose account <paramref name="prepare"/> may fill first.</summary>
    protected Task<Guest> NewGuest(Action<AccountEditor>? prepare = null)
    {
        var token = Credentials.NewToken();
        if (prepare != null)
        {
            Server.Accounts.Edit(token, prepare);
        }

        return LogIn(token);
    }

    protected Task<Guest> LogIn(string token) => Guest.LogIn(() => Server, () => Channel, token);
}
