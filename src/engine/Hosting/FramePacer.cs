namespace Velmoria.Engine.Hosting;

/// <summary>
/// Spaces a window's frames on a clock that ought only to run forward. One that is set back (a tool that fakes the time sets the
/// monotonic clock back with the calendar) counts as no time, rather than as a frame of centuries or a wait as long as the step.
/// </summary>
/// <param name="start">A reading of the clock, in its own ticks.</param>
/// <param name="frequency">The clock's ticks in a second.</param>
public sealed class FramePacer(long start, long frequency, int framesPerSecond = 60)
{
    private readonly long _frame = frequency / framesPerSecond;
    private long _last = start;
    private long _due = start;

    /// <summary>Begins a frame at <paramref name="now"/>: the seconds since the last one began.</summary>
    public float Begin(long now)
    {
        long elapsed = Math.Max(now - _last, 0);
        _last = now;
        return (float)((double)elapsed / frequency);
    }

    /// <summary>How long the frame has run.</summary>
    public TimeSpan SinceBegin(long now) => ToTime(Math.Max(now - _last, 0));

    /// <summary>How long to wait for the next frame: until it is due, and never longer than a frame.</summary>
    public TimeSpan Wait(long now)
    {
        // A frame that is late is not made up for; one that is due further ahead than a frame had the clock set back under it.
        _due = Math.Clamp(_due + _frame, now, now + _frame);
        return ToTime(_due - now);
    }

    private TimeSpan ToTime(long ticks) => TimeSpan.FromSeconds((double)ticks / frequency);
}
