using System.Reflection;
using System.Security.Cryptography.X509Certificates;
using Grpc.AspNetCore.Server;
using Grpc.AspNetCore.Server.Model;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Velmoria.Server.Accounts;
using Velmoria.Server.Content;

namespace Velmoria.Server.Hosting;

/// <summary>A running server: the channel, game, chat and content services on one TLS port.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    /// <summary>The streams that one connection may hold at once; Kestrel holds a client to it, and refuses more.</summary>
    internal const int MaxStreamsPerConnection = 16;

    /// <summary>The least flow-control window that HTTP/2 allows.</summary>
    private const int SmallestWindow = 65_535;

    /// <summary>What a call's headers may hold: the game's own come to well under a kilobyte.</summary>
    private const int HeaderBytes = 8 * 1024;

    private readonly WebApplication _app;
    private readonly World _world;
    private readonly DataFolderLock _lock;

    private GameServer(WebApplication app, World world, (X509Certificate2 Made, bool IsNew) certificate, DataFolderLock folderLock)
    {
        _app = app;
        _world = world;
        _lock = folderLock;
        var address = new Uri(app.Urls.First());
        (Host, Port) = (address.Host, address.Port);
        Certificate = X509CertificateLoader.LoadCertificate(certificate.Made.RawData);
        IsCertificateNew = certificate.IsNew;
        Accounts = new AccountAdmin(world);
    }

    /// <summary>The address it listens on, as a client reaches it: a number, which needs no name service.</summary>
    public string Host { get; }

    public int Port { get; }

    /// <summary>The public half of the certificate, for clients to pin.</summary>
    public X509Certificate2 Certificate { get; }

    /// <summary>Whether the certificate was made at this start, so that players have yet to be given its public half.</summary>
    public bool IsCertificateNew { get; }

    public AccountAdmin Accounts { get; }

    public TableSet Tables => _world.Tables;

    /// <summary>Starts on the thread pool, so a caller may block on the task whatever its synchronisation context.</summary>
    /// <exception cref="ServerStartException">The data, the content or the settings are unusable, or the port is taken.</exception>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        World? world = null;
        DataFolderLock? folderLock = null;
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            folderLock = DataFolderLock.Take(options.DataFolder);
            var certificate = Task.Run(() => ServerCertificate.LoadOrCreate(options.DataFolder, mayReplace: options.IsEmbedded));
            try
            {
                world = World.Open(options);
            }
            finally
            {
                // A start that has failed must not go on writing to the folder.
                await ((Task)certificate).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }

            var app = Build(options, world, (await certificate).Certificate);
            await app.StartAsync();
            return new GameServer(app, world, await certificate, folderLock);
        }
        catch (Exception e)
        {
            world?.Database.Dispose();
            folderLock?.Dispose();
            if (e is IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException)
            {
                throw new ServerStartException($"The server cannot start: {e.Message}", e);
            }

            throw;
        }
    });

    public async ValueTask DisposeAsync() => await Task.Run(async () =>
    {
        try
        {
            using var patience = new CancellationTokenSource(ShutdownTimeout);
            await _app.StopAsync(patience.Token);
            await _app.DisposeAsync();
            _world.Database.Dispose();
        }
        finally
        {
            // A stop that went wrong must not keep the folder from the next server in this process.
            _lock.Dispose();
        }
    }).ConfigureAwait(false);

    private static WebApplication Build(ServerOptions options, World world, X509Certificate2 certificate)
    {
        var content = new ContentService(options.ContentFolder, world.TableKey);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        var limits = world.Settings.Limits;
        var bounds = new BodyBounds(world.Tables, world.Settings);
        var relief = new MemoryRelief();
        var connections = new ConnectionLimit(limits.ConnectionsPerAddress, relief);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(options.Address, options.Port, listener =>
            {
                listener.Use(connections.Middleware);
                listener.UseHttps(certificate);
            });

            // A game has a call or two in flight and its chat's one stream; its client opens another connection past this.
            kestrel.Limits.Http2.MaxStreamsPerConnection = MaxStreamsPerConnection;

            // What a client may send before the server has read it: HTTP/2's smallest windows, which hold the largest body of any call.
            var window = Math.Max(SmallestWindow, RpcEndpoints.Services(bounds).Max(service => service.MaxBody));
            (kestrel.Limits.Http2.InitialConnectionWindowSize, kestrel.Limits.Http2.InitialStreamWindowSize) = (window, window);

            // The game's headers are its bearer token, its game's name and gRPC's own, well under a kilobyte.
            kestrel.Limits.MaxRequestHeadersTotalSize = HeaderBytes;
            kestrel.Limits.Http2.MaxRequestHeaderFieldSize = HeaderBytes;

            kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(limits.IdleSeconds);
            kestrel.Limits.Http2.KeepAlivePingDelay = TimeSpan.FromSeconds(limits.PingSeconds);
            kestrel.Limits.Http2.KeepAlivePingTimeout = TimeSpan.FromSeconds(limits.PingAnswerSeconds);
        });
        builder.Services.AddSingleton(connections);
        builder.Services.AddRateLimiter(rates => CallLimits.Configure(rates, limits));
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.AddSingleton(world);
        builder.Services.AddSingleton(bounds);
        builder.Services.AddSingleton<RpcEndpoints>();
        var grpc = builder.Services.AddGrpc();
        List<Action<WebApplication>> maps = [];
        foreach (var (service, maxBody) in RpcEndpoints.Services(bounds))
        {
            var add = typeof(GameServer).GetMethod(nameof(AddService), BindingFlags.NonPublic | BindingFlags.Static)!;
            maps.Add((Action<WebApplication>)add.MakeGenericMethod(typeof(ServiceEndpoints<>).MakeGenericType(service))
                .Invoke(null, [grpc, maxBody])!);
        }

        var app = builder.Build();
        app.Lifetime.ApplicationStopped.Register(relief.Dispose);
        app.UseRateLimiter();
        maps.ForEach(map => map(app));
        content.Map(app);
        return app;
    }

    /// <summary>Registers one service of the contract, with the largest body that gRPC lets its methods take, and says how to map it.</summary>
    private static Action<WebApplication> AddService<TEndpoints>(IGrpcServerBuilder grpc, int maxBody)
        where TEndpoints : class, IServiceMethodProvider<TEndpoints>
    {
        // One instance serves every call, as the methods keep nothing of their own.
        grpc.Services.AddSingleton<TEndpoints>();
        grpc.Services.AddSingleton<IServiceMethodProvider<TEndpoints>>(services => services.GetRequiredService<TEndpoints>());
        grpc.AddServiceOptions<TEndpoints>(options => options.MaxReceiveMessageSize = maxBody);
        return app => app.MapGrpcService<TEndpoints>();
    }

    /// <summary>Leaves the console's signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
