using System.Runtime.InteropServices;

namespace Velmoria.Server.Hosting;

/// <summary>
/// Gives back the memory that a surge of connections took, once it is over. Each TLS connection costs the server tens of kilobytes, of
/// the runtime's heap and of the TLS library's own; when a crowd of them closes, the collector keeps its heap until its next full
/// collection, which a quiet server never makes, and the C allocator keeps what the TLS library freed for later. So when the
/// connections open have fallen by a surge's worth from their height, and no more are open than at the look before, this makes one
/// aggressive collection, which compacts the heap and decommits what it no longer uses, and then, on Linux, asks the C allocator to
/// give its free pages back (glibc's malloc_trim). The figures that chose this are in docs/server.md.
/// </summary>
internal sealed class MemoryRelief : IDisposable
{
    /// <summary>
    /// The connections that must have closed since their height for it to count as a surge: far more than a community's players
    /// hold, whose memory the collector manages well by itself, and far fewer than the crowd whose memory it leaves.
    /// </summary>
    internal const int Surge = 256;

    private static readonly TimeSpan Look = TimeSpan.FromSeconds(5);

    private readonly int _surge;
    private readonly Action _release;
    private readonly CancellationTokenSource _stop = new();
    private int _open;
    private int _height;
    private int _openAtLastLook;

    public MemoryRelief()
        : this(Surge, Release)
    {
        _ = WatchAsync();
    }

    /// <summary>One that only <see cref="LookOnce"/> moves, for tests.</summary>
    internal MemoryRelief(int surge, Action release) => (_surge, _release) = (surge, release);

    public void Opened()
    {
        var open = Interlocked.Increment(ref _open);
        for (var height = Volatile.Read(ref _height); open > height; height = Volatile.Read(ref _height))
        {
            if (Interlocked.CompareExchange(ref _height, open, height) == height)
            {
                break;
            }
        }
    }

    public void Closed() => Interlocked.Decrement(ref _open);

    /// <summary>Gives the memory back if a surge is over, and says whether it did.</summary>
    internal bool LookOnce()
    {
        var open = Volatile.Read(ref _open);
        var isQuiet = open <= _openAtLastLook;
        _openAtLastLook = open;
        if (!isQuiet || Volatile.Read(ref _height) - open < _surge)
        {
            return false;
        }

        Volatile.Write(ref _height, open);
        _release();
        return true;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }

    private async Task WatchAsync()
    {
        using var timer = new PeriodicTimer(Look);
        var stop = _stop.Token;
        try
        {
            while (await timer.WaitForNextTickAsync(stop))
            {
                LookOnce();
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                // A C library other than glibc's, which has no such call.
            }
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
