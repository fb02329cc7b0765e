using Microsoft.Extensions.Time.Testing;

namespace Velmoria.Tests;

/// <summary>A fake clock whose date can also be set, as a time service or a hand would, without moving the time it has counted.</summary>
public sealed class SteppingClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan _set;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + _set;

    public override long GetTimestamp() => base.GetTimestamp() - _set.Ticks;

    public void SetBy(TimeSpan step) => _set += step;
}
