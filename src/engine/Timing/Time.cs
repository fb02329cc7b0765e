namespace Velmoria.Engine.Timing;

/// <summary>The frame clock. The host advances it once at the start of every frame.</summary>
public static class Time
{
    /// <summary>A longer stall counts as this much scaled time, so that a hitch does not teleport anything.</summary>
    private const float LongestStep = 1f / 3f;

    private static double s_realTime;

    /// <summary>Seconds since the last frame, multiplied by <see cref="Scale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds since the last frame.</summary>
    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1f;

    /// <summary>Real seconds from the start to the beginning of this frame.</summary>
    public static float SinceStart => (float)s_realTime;

    public static long Frame { get; private set; }

    /// <summary>The calendar. A headless host hands in one that follows the game's time.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime LocalNow => Calendar.GetLocalNow().DateTime;

    public static void Advance(float realSeconds)
    {
        Frame++;
        s_realTime += realSeconds;
        UnscaledDelta = realSeconds;
        Delta = Math.Min(realSeconds, LongestStep) * Scale;
    }
}
