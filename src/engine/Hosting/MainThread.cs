using System.Collections.Concurrent;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Hosting;

/// <summary>Brings every continuation back to the thread that runs the frames.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) => throw new NotSupportedException("Nothing may wait for a frame.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted, and what that posts in turn.</summary>
    public void Pump()
    {
        while (_posted.TryDequeue(out (SendOrPostCallback Callback, object? State) work))
        {
            Log.Guard(work, static posted => posted.Callback(posted.State));
        }
    }
}
