using System.Net;
using Velmoria.Server.Settings;

namespace Velmoria.Server.Hosting;

/// <summary>How to start a <see cref="GameServer"/>.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database, the certificate and the settings file. It is created if need be.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The compiled content, with its "tables" and "download" folders.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    /// <summary>The one clock behind stamina, days, seasons and expiry.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes draws and deals repeatable. Keys, tokens and enter codes never come from it.</summary>
    public int? DrawSeed { get; init; }

    /// <summary>The server runs inside the game, so its store is open unless the settings say otherwise.</summary>
    public bool IsEmbedded { get; init; }

    /// <summary>Used in place of the settings file.</summary>
    public ServerSettings? Settings { get; init; }

    /// <summary>Hears of calls that failed through a fault of the server.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears of what the server finds amiss and works around, such as a clock that stands before the times it stored.</summary>
    public Action<string> OnWarning { get; init; } = Console.Error.WriteLine;
}
