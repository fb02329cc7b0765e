using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Storage;
using Velmoria.Server.Hosting;
using Zelk;

namespace Velmoria.Desktop;

/// <summary>The server that the game plays on: one in this very process, or somebody else's.</summary>
public sealed class ServerLink : IDisposable
{
    private readonly ClientSettings? _remote;
    private ServerOptions? _options;
    private Task<GameServer>? _starting;

    private ServerLink(ServerOptions? options, ClientSettings? remote)
    {
        (_options, _remote) = (options, remote);
        Resume();
    }

    /// <summary>The embedded server, once it is up; null for a remote one.</summary>
    /// <exception cref="StartException">It could not start.</exception>
    public GameServer? Server
    {
        get
        {
            try
            {
                return _starting?.GetAwaiter().GetResult();
            }
            catch (ServerStartException exception)
            {
                throw new StartException(exception.Message);
            }
            catch (Exception exception)
            {
                // Not the player's files but the server or the platform under it, such as a crypto that will not make or serve the
                // key: the player is told what failed, how to play all the same, and where the log keeps the rest.
                Log.Exception(exception);
                string cause = exception.Message.ReplaceLineEndings(" ").TrimEnd(' ', '.');
                throw new StartException($"The built-in server cannot start: {cause}; play on a stand-alone server with --server HOST:PORT "
                    + $"--trust server.crt instead, and find the details in {DataFolder.PathOf(PlayerFolder.LogName)}.");
            }
        }
    }

    /// <summary>
    /// An embedded server is reached at the address that it listens on, not by a name: a system whose hosts file has no
    /// "localhost" still plays alone.
    /// </summary>
    public ClientSettings Settings => _remote
        ?? new ClientSettings { pChannelHost = Server!.Host, pChannelPort = Server.Port, pPinnedCertificate = Server.Certificate };

    /// <summary>Starts a server in the background, with its files inside the data folder.</summary>
    public static ServerLink Embedded(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        var options = new ServerOptions
        {
            DataFolder = DataFolder.PathOf("server"),
            IsEmbedded = true,
            OnFault = Log.Exception,
            OnWarning = Log.Warning,
        };
        return new ServerLink(adjust?.Invoke(options) ?? options, null);
    }

    /// <param name="certificate">The only one to trust; without it, the system's authorities decide.</param>
    /// <exception cref="StartException">The address or the certificate cannot be read.</exception>
    public static ServerLink Remote(string address, FileInfo? certificate)
    {
        if (!Uri.TryCreate($"tcp://{address}", UriKind.Absolute, out Uri? uri))
        {
            throw new StartException($"'{address}' is not HOST:PORT.");
        }

        return new ServerLink(null, new ClientSettings
        {
            pChannelHost = uri.Host,
            pChannelPort = uri.Port < 0 ? ClientSettings.DefaultPort : uri.Port,
            pPinnedCertificate = certificate is null ? null : LoadTrusted(certificate.FullName),
            pPinnedCertificateFile = certificate?.FullName,
        });
    }

    /// <summary>The TLS library's words are codes that tell a player nothing; the reason, with what --trust takes, is told instead.</summary>
    private static X509Certificate2 LoadTrusted(string path)
    {
        const string Takes = "--trust takes the server.crt that the server writes into its data folder";
        string reason;
        try
        {
            return X509CertificateLoader.LoadCertificateFromFile(path);
        }
        catch (Exception exception) when (exception is CryptographicException or IOException or UnauthorizedAccessException)
        {
            reason = exception switch
            {
                _ when Directory.Exists(path) => $"it is a folder, and {Takes}",
                _ when !File.Exists(path) => $"there is no such file; {Takes}, copied to this machine",
                UnauthorizedAccessException => "it is not yours to read; copy it somewhere of your own, or let this user read it",
                CryptographicException => $"it holds no certificate; {Takes}, not its server.pfx or another file",
                _ => exception.Message.TrimEnd('.'),
            };
        }

        throw new StartException($"The certificate {path} cannot be read: {reason}.");
    }

    /// <summary>Stops the embedded server and breaks its connections, until <see cref="Resume"/> brings it back on the same port.</summary>
    public void Suspend()
    {
        _options = _options is null ? null : _options with { Port = Server!.Port };
        Dispose();
        _starting = null;
    }

    public void Resume() => _starting ??= _options is null ? null : GameServer.StartAsync(_options);

    public void Dispose() => _starting?.ContinueWith(
        start => start.IsCompletedSuccessfully ? start.Result.DisposeAsync().AsTask() : Task.CompletedTask, TaskScheduler.Default).Unwrap().Wait();
}
