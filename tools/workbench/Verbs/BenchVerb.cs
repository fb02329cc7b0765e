using System.CommandLine;

namespace Velmoria.Workbench;

/// <summary>Measures speed.</summary>
internal sealed class BenchVerb : Command
{
    public BenchVerb()
        : base("bench", "Measures speed")
    {
        Add(new Option<bool>("--server") { Description = "Times one player's calls, then 100 players at once", Required = true });
        SetAction(_ => ServerBench.RunAsync().GetAwaiter().GetResult());
    }
}
