using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Velmoria.Scenarios.Tests;

/// <summary>
/// Base of the tests that play the whole game. The game's state is static, so each run is a process of its own:
/// this assembly, started with the script to play. The runs of one test share a folder, as on one player's machine.
/// </summary>
public abstract class Scenario : IDisposable
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(5);

    private readonly ScratchFolder _scratch = new();

    /// <summary>Holds the game's data folder, "data", and whatever else a test needs.</summary>
    protected string Folder => _scratch.Path;

    public void Dispose()
    {
        _scratch.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays one run. It fails if the script throws or the game logs an error that the script has not expected.</summary>
    /// <param name="script">A static lambda or method: nothing it captured would reach the other process.</param>
    /// <param name="under">A command that starts the run's process, which it is given as its last arguments.</param>
    protected void Play(Action<GameRun> script, params string[] under)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [.. under, dotnet, typeof(Scenario).Assembly.Location, $"{script.Method.MetadataToken}", Folder];
        using Process process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
        Task<string> problems = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(s_patience))
        {
            process.Kill();
            Assert.Fail("The run did not end.");
        }

        Assert.True(process.ExitCode == 0, problems.Result);
    }

    private static int Main(string[] args)
    {
        var script = (MethodInfo)typeof(Scenario).Module.ResolveMethod(int.Parse(args[0], CultureInfo.InvariantCulture))!;
        object? target = script.IsStatic ? null : Activator.CreateInstance(script.DeclaringType!, nonPublic: true);
        using var run = new GameRun(args[1]);
        try
        {
            script.CreateDelegate<Action<GameRun>>(target)(run);
        }
        catch (Exception exception)
        {
            run.Errors.Enqueue($"{exception}");
        }

        Console.Error.WriteLine(string.Join('\n', run.Errors.Distinct()));
        return run.Errors.IsEmpty ? 0 : 1;
    }
}
