/*
 * Defines the bench command: its options, and the choice of the measurement to run. The
 * constructor sets an action that tests the options in a fixed order, so one mode wins if several
 * are given: load client, server, chat, strangers, then panels, with the frame bench when none is
 * set. Asynchronous runs are waited for, and the number that a run returns becomes the command's
 * result.
 */
using System.CommandLine;
using System.Net;

namespace Velmoria.Workbench;

/// <summary>Measures speed.</summary>
internal sealed class BenchVerb : Command
{
    public BenchVerb()
        : base("bench", "Times the heaviest battle in the real window, the first opening of every panel, or the server, or attacks the chat")
    {
        var server = new Option<bool>("--server")
        {
            Description = "Times one player's calls, then 100 players at once, gives the calls a second of 1, 10 and 100 accounts, then runs --chat and --strangers",
        };
        var strangers = new Option<bool>("--strangers")
        {
            Description = "Sends large bodies with no account and under a guest, then holds idle connections, and gives the server's memory",
        };
        // Single demands exactly one token, and IPAddress.Parse throws on text that is no address.
        var address = new Option<IPAddress?>("--address")
        {
            Description = "With --strangers: the address that the server listens on and is called at; loopback unless given",
            CustomParser = result => IPAddress.Parse(result.Tokens.Single().Value),
        };
        // Several addresses may follow one --from, or the option may be repeated; both fill one
        // array.
        var from = new Option<IPAddress[]>("--from")
        {
            Description = "With --strangers: an address of this machine that the stranger's connections come from, in turn if given more than once",
            CustomParser = result => [.. result.Tokens.Select(token => IPAddress.Parse(token.Value))],
            AllowMultipleArgumentsPerToken = true,
        };

        // The client processes of --server, each handed its orders in a file.
        var loadClient = new Option<string?>("--load-client") { Hidden = true };
        var chat = new Option<bool>("--chat")
        {
            Description = "Attacks the chat with streams that read nothing, and gives the server's memory and a bystander's call time",
        };
        var panels = new Option<bool>("--panels") { Description = "Opens every panel for the first time, and gives the longest frame of each" };
        var only = new Option<string?>("--only") { Description = "With --panels: walks only the tours whose names hold this; the boot always comes first" };
        Add(server);
        Add(chat);
        Add(strangers);
        Add(address);
        Add(from);
        Add(panels);
        var jit = new Option<bool>("--jit") { Description = "With --panels: lists what the JIT compiled on the main thread in each frame over 50 ms" };
        Add(only);
        Add(jit);
        Add(loadClient);
        // Under --server, Max runs the three benches one after another, since each is waited for
        // before the next starts, and returns the highest result: 0, 1 and 0 give 1. A nonzero
        // code from one therefore neither stops the others nor gets lost. StrangerAttack.RunAsync
        // has parameters that may be omitted, which a delegate without parameters cannot take
        // directly, hence the lambda.
        SetAction(arguments => arguments.GetValue(loadClient) is { } orders ? LoadClient.RunAsync(orders).GetAwaiter().GetResult()
            : arguments.GetValue(server)
                ? new[] { ServerBench.RunAsync, ChatAttack.RunAsync, () => StrangerAttack.RunAsync() }.Max(run => run().GetAwaiter().GetResult())
            : arguments.GetValue(chat) ? ChatAttack.RunAsync().GetAwaiter().GetResult()
            : arguments.GetValue(strangers)
                ? StrangerAttack.RunAsync(arguments.GetValue(address), arguments.GetValue(from)).GetAwaiter().GetResult()
            : arguments.GetValue(panels) ? PanelBench.Run(arguments.GetValue(only), arguments.GetValue(jit)) : FrameBench.Run());
    }
}
