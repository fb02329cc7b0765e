using System.ComponentModel;

namespace Velmoria.Server.Settings;

/// <summary>Something that is on offer for a time, which may be open at either end.</summary>
public abstract class Period
{
    [Description("When it begins, such as \"2030-01-31T00:00:00Z\"; null or left out: it has always begun.")]
    public DateTimeOffset? From { get; set; }

    [Description("When it ends, such as \"2030-02-28T00:00:00Z\"; null or left out: it never ends.")]
    public DateTimeOffset? Until { get; set; }

    public bool HasBegun(DateTimeOffset now) => From == null || now >= From;

    public bool HasEnded(DateTimeOffset now) => now >= Until;

    public bool IsRunning(DateTimeOffset now) => HasBegun(now) && !HasEnded(now);
}
