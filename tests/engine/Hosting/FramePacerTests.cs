using Velmoria.Engine.Hosting;

namespace Velmoria.Engine.Tests.Hosting;

public sealed class FramePacerTests
{
    // Ticks of a millisecond, and a frame of 10 of them.
    private const long Second = 1000;

    [Fact]
    public void FramesAreSpacedOnTheClockAndAClockSetBackIsNoTimeAndNoLongWait()
    {
        var pacer = new FramePacer(start: 0, Second, framesPerSecond: 100);

        const long Hour = 3600 * Second;

        // (clock at the frame's start, seconds that it reports, clock when it is done, wait)
        (long Start, double Seconds, long Done, double Wait)[] frames =
        [
            (0, 0, 4, 0.006),
            (10, 0.01, 13, 0.007),
            (35, 0.025, 36, 0), // late: the next frame is due at once, and the lateness is not made up for
            (36, 0.001, 40, 0.006),
            (Hour + 46, 3600.01, Hour + 50, 0), // a sleep or a step forward: one long frame
            (5_000, 0, 5_002, 0.01), // the clock set back an hour: no time passed, and the wait stays a frame's
            (5_010, 0.01, 5_012, 0.01),
        ];

        foreach (var (start, seconds, done, wait) in frames)
        {
            Assert.Equal(seconds, pacer.Begin(start), 0.0005);
            Assert.Equal(wait, pacer.Wait(done).TotalSeconds, 0.0005);
        }
    }
}
