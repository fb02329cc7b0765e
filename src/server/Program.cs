/*
 * Reads the command line, starts the game server with the resulting options and keeps it running
 * until a stop is requested. Main only declares and checks the options; RunAsync owns the server
 * from its start to its disposal and returns the exit code, 0 after a requested stop and 1 when
 * the server could not start.
 */
using System.CommandLine;
using System.Net;
using Velmoria.Server.Hosting;
using Velmoria.Server.Settings;

namespace Velmoria.Server;

/// <summary>Runs the server alone, for several players.</summary>
internal static class Program
{
    private const int DefaultPort = 17000;

    private static Task<int> Main(string[] args)
    {
        var data = new Option<DirectoryInfo>("--data") { Description = "Holds the database, certificate and settings.", Required = true };
        var port = new Option<ushort>("--port") { Description = "The port for everything served.", DefaultValueFactory = _ => DefaultPort };
        // The default is the loopback address, which only programs on this machine can reach;
        // other players need another address given here.
        var listen = new Option<string>("--listen") { Description = "The address to listen on.", DefaultValueFactory = _ => "127.0.0.1" };
        // A bad address becomes a parse error, which keeps the action from running, so the
        // IPAddress.Parse below meets only text that parses.
        listen.Validators.Add(result =>
        {
            if (!IPAddress.TryParse(result.GetValueOrDefault<string>(), out _))
            {
                result.AddError("--listen takes an IP address, such as 0.0.0.0.");
            }
        });

        var command = new RootCommand("The Velmoria server.") { data, port, listen };
        // The token is cancelled when the process is asked to end, for example with Ctrl+C.
        command.SetAction((parsed, stop) => RunAsync(
            new ServerOptions
            {
                DataFolder = parsed.GetRequiredValue(data).FullName,
                Port = parsed.GetValue(port),
                Address = IPAddress.Parse(parsed.GetRequiredValue(listen)),
            },
            stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(ServerOptions options, CancellationToken stop)
    {
        try
        {
            // Disposal is tied to this scope, so the server is also shut down if a later step
            // throws.
            await using var server = await GameServer.StartAsync(options);
            // Reached only after a successful start, so a failed one writes no default settings
            // here.
            SettingsFile.WriteDefaultsIfAbsent(options.DataFolder);
            var certificate = Path.Combine(options.DataFolder, ServerCertificate.PublicFileName);
            Console.WriteLine($"Listening on {options.Address}:{server.Port}. Players trust {certificate}.");
            if (server.IsCertificateNew)
            {
                Console.WriteLine(
                    $"The server's certificate was made just now. Hand {certificate} to every player, who joins with --server "
                    + $"HOST:{server.Port} --trust server.crt. Keep {ServerCertificate.PrivateFileName} beside it, and in every copy of this "
                    + "folder: without it, a new certificate must be made, which every player must then trust anew.");
            }

            // Waits without end until the token is cancelled. Suppressing the exception lets a
            // requested stop run on to the return of 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException e)
        {
            // A start failure is shown as its message alone, without a stack trace; other
            // exceptions are not caught here.
            await Console.Error.WriteLineAsync(e.Message);
            return 1;
        }
    }
}
