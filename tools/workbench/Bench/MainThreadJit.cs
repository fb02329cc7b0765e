using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

namespace Velmoria.Workbench;

/// <summary>
/// The methods that the JIT compiled on the main thread, from the runtime's own events: what a slow frame waited for. Listening makes
/// each compilation slower, so the frames are slower too while it listens.
/// </summary>
internal sealed class MainThreadJit : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords JitKeyword = (EventKeywords)0x10;

    /// <summary>The events come through a buffer that the runtime empties about once a second.</summary>
    private static readonly TimeSpan s_delivery = TimeSpan.FromSeconds(1.5);

    private readonly ConcurrentDictionary<long, DateTime> _started = new();
    private readonly ConcurrentQueue<Compiled> _compiled = new();
    private readonly long _mainThread = MainThreadId();
    private bool _isSettled;

    /// <summary>False where the main thread cannot be told apart (outside Linux): then nothing is listed.</summary>
    public bool CanTell => _mainThread != 0;

    /// <summary>The methods begun in that span, longest first. The first question waits for the events of what has run so far.</summary>
    public Compiled[] In(DateTime from, DateTime to)
    {
        if (!_isSettled)
        {
            Thread.Sleep(s_delivery);
            _isSettled = true;
        }

        return [.. _compiled.Where(compiled => compiled.Start >= from && compiled.Start < to).OrderByDescending(compiled => compiled.Took)];
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeSource)
        {
            EnableEvents(eventSource, EventLevel.Verbose, JitKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.OSThreadId != _mainThread || eventData is not { EventName: { } name, Payload: { Count: > 0 } payload })
        {
            return;
        }

        long method = Convert.ToInt64(payload[0], CultureInfo.InvariantCulture);
        if (name.StartsWith("MethodJittingStarted", StringComparison.Ordinal))
        {
            _started[method] = eventData.TimeStamp;
        }
        else if (name.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) && _started.TryRemove(method, out DateTime start))
        {
            string Field(string field) => $"{payload[eventData.PayloadNames!.IndexOf(field)]}";
            _compiled.Enqueue(new Compiled(start, eventData.TimeStamp - start, $"{Field("MethodNamespace")}::{Field("MethodName")}"));
        }
    }

    /// <summary>The system's number for this thread, which the events carry; this is built on the main thread.</summary>
    private static long MainThreadId() =>
        OperatingSystem.IsLinux() && new DirectoryInfo("/proc/thread-self").LinkTarget is { } target ? long.Parse(Path.GetFileName(target), CultureInfo.InvariantCulture) : 0;

    public readonly record struct Compiled(DateTime Start, TimeSpan Took, string Name);
}
