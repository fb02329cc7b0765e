using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;

namespace Velmoria.Engine.Tests;

/// <summary>A test on an empty stage, with frames of a tenth of a second and a record of what happened.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Log.Written += OnLog;

    protected List<string> Events { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Clear();
        Log.Written -= OnLog;
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(0.1f);
            Stage.Step();
        }
    }

    /// <summary>The events since the last call, as one line.</summary>
    protected string TakeEvents()
    {
        string line = string.Join(' ', Events);
        Events.Clear();
        return line;
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
