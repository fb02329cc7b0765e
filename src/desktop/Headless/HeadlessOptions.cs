using Velmoria.Server.Hosting;

namespace Velmoria.Desktop.Headless;

/// <summary>How to run the game without a window.</summary>
public sealed record HeadlessOptions(string DataFolder)
{
    /// <summary>Seeds the game's chance and the server's draws.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The locale that the system pretends to have.</summary>
    public string Language { get; init; } = "en";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>A Monday morning, so that neither the day nor the week ends by accident.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>HOST:PORT and certificate of a server to play on, in place of the embedded one.</summary>
    public (string Address, FileInfo? Certificate)? RemoteServer { get; init; }

    /// <summary>How many frames may pass while a call is in flight, as on a slow line. Above 0, a run cannot be repeated exactly.</summary>
    public int LagFrames { get; init; }

    public bool IsMetered { get; init; }

    public Func<ServerOptions, ServerOptions> AdjustServer { get; init; } = options => options;
}
