using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Grpc.Net.Client;

namespace ZelkServer.Shared.Rpc;

/// <summary>Opens TLS connections to the servers, all with the same trust and keep-alive settings.</summary>
public sealed record RpcChannelProvider
{
    private static RpcChannelProvider s_default = new();

    /// <summary>The provider that the game's clients open their channels with.</summary>
    public static RpcChannelProvider Default => Volatile.Read(ref s_default);

    /// <summary>The one certificate that the server must present. Without it, the system's authorities decide.</summary>
    public X509Certificate2? PinnedCertificate { get; init; }

    /// <summary>How long a connection may be quiet before it pings the server. By default it never pings.</summary>
    public TimeSpan KeepAliveTime { get; init; } = Timeout.InfiniteTimeSpan;

    /// <summary>How long a ping may go unanswered before the connection is dropped.</summary>
    public TimeSpan KeepAliveTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How long a call, or connecting to a hub, may take before it fails.</summary>
    public TimeSpan CallTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Changes some of <see cref="Default"/>'s settings and keeps the rest. Safe from any thread: the game's start-up sets some on a
    /// worker while its host sets others, and neither may undo the other.
    /// </summary>
    public static void ChangeDefault(Func<RpcChannelProvider, RpcChannelProvider> change)
    {
        RpcChannelProvider seen;
        do
        {
            seen = Default;
        }
        // By reference: a record's != compares values, and another thread's change that altered nothing would pass for this one.
        while (!ReferenceEquals(Interlocked.CompareExchange(ref s_default, change(seen), seen), seen));
    }

    public RpcChannel Open(string host, int port)
    {
        var address = new UriBuilder(Uri.UriSchemeHttps, host, port).Uri;
        var options = new GrpcChannelOptions { HttpHandler = CreateHttpHandler(), DisposeHttpClient = true };
        var connection = GrpcChannel.ForAddress(address, options);
        return new RpcChannel(new WorkerStartInvoker(connection.CreateCallInvoker()), CallTimeout, connection);
    }

    /// <summary>A handler with this provider's trust; downloads from the content server use one too.</summary>
    public SocketsHttpHandler CreateHttpHandler()
    {
        var handler = new SocketsHttpHandler
        {
            KeepAlivePingDelay = KeepAliveTime,
            KeepAlivePingTimeout = KeepAliveTimeout,
            EnableMultipleHttp2Connections = true,
        };

        if (PinnedCertificate?.RawData is { } pinned)
        {
            // A pinned server is this process or a neighbour, which the user's web proxy cannot reach.
            handler.UseProxy = false;
            handler.SslOptions = new SslClientAuthenticationOptions
            {
                RemoteCertificateValidationCallback = (_, presented, _, _) => presented?.GetRawCertData().SequenceEqual(pinned) == true,
                CertificateChainPolicy = new X509ChainPolicy
                {
                    // Spares loading the system's authorities, which the comparison above has no use for.
                    TrustMode = X509ChainTrustMode.CustomRootTrust,
                    CustomTrustStore = { PinnedCertificate },
                    RevocationMode = X509RevocationMode.NoCheck,
                },
            };
        }

        return handler;
    }
}
