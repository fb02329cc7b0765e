namespace Velmoria.Tables.Rules;

/// <summary>
/// What the chat lets one sender say: a few lines in a burst, then one for each <see cref="Interval"/>, over all of their connections
/// together. The server holds every sender to it, and the game sends the lines it writes itself no faster. Its moments are counted
/// on elapsed time (<see cref="Now"/>), never on the calendar, so that a clock set back or forward neither silences nor frees anyone.
/// </summary>
public static class ChatPace
{
    public const int Burst = 5;

    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    /// <summary>The moment of the pace: the time that <paramref name="clock"/> has counted, which setting its date does not move.</summary>
    public static TimeSpan Now(TimeProvider clock) => clock.GetElapsedTime(0);

    /// <summary>
    /// Counts a line against a sender's allowance, which is whole again at <paramref name="whole"/> (or already, when nothing is
    /// known): the moment by which it is whole after the line, or nothing when it is spent and the line is refused. With
    /// <paramref name="spare"/>, the line is refused as well when it would leave fewer than that many lines of the burst.
    /// </summary>
    public static TimeSpan? Take(TimeSpan? whole, TimeSpan now, int spare = 0)
    {
        var start = whole is { } known && known > now ? known : now;
        return start - now > (Burst - 1 - spare) * Interval ? null : start + Interval;
    }

    /// <summary>The allowance of a sender whom the hub has just refused for their pace: their next line passes an interval later.</summary>
    public static TimeSpan Refused(TimeSpan now) => now + (Burst * Interval);

    /// <summary>The first moment at which an allowance that is whole again at <paramref name="whole"/> lets a line through.</summary>
    public static TimeSpan NextLineAt(TimeSpan whole) => whole - ((Burst - 1) * Interval);
}
