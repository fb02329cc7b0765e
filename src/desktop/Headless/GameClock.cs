namespace Velmoria.Desktop.Headless;

/// <summary>
/// A calendar that moves only when it is told to, which the game and its server share; its elapsed time moves with it, so that paces
/// and waits that run on elapsed time follow the game's steps. Timers stay on real time.
/// </summary>
public sealed class GameClock(DateTimeOffset start) : TimeProvider
{
    private long _ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);
}
