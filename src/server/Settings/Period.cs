namespace Velmoria.Server.Settings;

/// <summary>Something that is on offer for a time, which may be open at either end.</summary>
public abstract class Period
{
    public DateTimeOffset? From { get; set; }

    public DateTimeOffset? Until { get; set; }

    public bool HasBegun(DateTimeOffset now) => From == null || now >= From;

    public bool HasEnded(DateTimeOffset now) => now >= Until;

    public bool IsRunning(DateTimeOffset now) => HasBegun(now) && !HasEnded(now);
}
