using System.CommandLine;

namespace Velmoria.Workbench;

/// <summary>Measures speed.</summary>
internal sealed class BenchVerb : Command
{
    public BenchVerb()
        : base("bench", "Times the heaviest battle in the real window, or the server")
    {
        var server = new Option<bool>("--server") { Description = "Times one player's calls, then 100 players at once" };
        Add(server);
        SetAction(arguments => arguments.GetValue(server) ? ServerBench.RunAsync().GetAwaiter().GetResult() : FrameBench.Run());
    }
}
