/*
 * Listens to the static Log.Written to show that EditorDebug writes nothing while DeviceDebug
 * passes its lines on with colour tags and times.
 */
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Timing;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class LoggingTests : IDisposable
{
    private readonly List<string> _lines = [];

    public LoggingTests() => Log.Written += Record;

    public void Dispose() => Log.Written -= Record;

    [Fact]
    public void TheDevelopmentLogIsSilent()
    {
        EditorDebug.LogError(null);
        EditorDebug.LogException(null);
        EditorDebug.Log("trace", new Color(0, 1, 0, 1));
        // A failed assertion must neither log nor throw.
        EditorDebug.Assert(false);
        Assert.Empty(_lines);
    }

    [Fact]
    public void TheDeviceLogColoursAndTimesItsLines()
    {
        DeviceDebug.Log("plain");
        DeviceDebug.Log("red", new Color(1, 0, 0, 1));
        DeviceDebug.Log_Red(null);
        // A null message leaves empty tags rather than failing.
        Time.Advance(1);
        DeviceDebug.LogWithTime("first");
        Time.Advance(1.5f);
        // The time counts from the previous timed line, not from the start: 1.5 seconds passed
        // since "first". The colour wraps the time as well.
        DeviceDebug.LogWithTime("second", new Color(0, 0, 1, 1));

        Assert.Equal(
            ["plain", "<color=#FF0000>red</color>", "<color=red></color>", "first, passedTime = 0.00", "<color=#0000FF>second, passedTime = 1.50</color>"],
            _lines);
    }

    private void Record(LogLevel level, string message) => _lines.Add(message);
}
