using System.Runtime.InteropServices;

namespace Velmoria.Server.Hosting;

/// <summary>
/// Gives back the memory that a surge of connections took, once it is over. Each TLS connection costs the server tens of kilobytes, of
/// the runtime's heap and of the TLS library's own; when a crowd of them closes, the collector keeps its heap until its next full
/// collection, which a quiet server never makes, and the C allocator keeps what the TLS library freed for later. So when a surge's
/// worth of connections have come and gone since it last did, and no more are open than at the look before, this makes one
/// aggressive collection, which compacts the heap and decommits what it no longer uses, and then, on Linux, asks the C allocator to
/// give its free pages back (glibc's malloc_trim). The figures that chose this are in docs/server.md.
/// </summary>
internal sealed class MemoryRelief : IDisposable
{
    /// <summary>
    /// The connections that must have come and gone for it to count as a surge: far more than a community's players hold at once,
    /// and far fewer than the crowd whose memory the collector leaves. A community's own comings and goings add up to it in time,
    /// which costs them one collection of a small heap each time.
    /// </summary>
    internal const int Surge = 256;

    private static readonly TimeSpan Look = TimeSpan.FromSeconds(5);

    private readonly int _surge;
    private readonly Action _release;
    private readonly CancellationTokenSource _stop = new();
    private int _open;
    private int _came;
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
        Interlocked.Increment(ref _open);
        Interlocked.Increment(ref _came);
    }

    public void Closed() => Interlocked.Decrement(ref _open);

    /// <summary>Gives the memory back if a surge is over, and says whether it did.</summary>
    internal bool LookOnce()
    {
        var open = Volatile.Read(ref _open);
        var isQuiet = open <= _openAtLastLook;
        _openAtLastLook = open;
        if (!isQuiet || Volatile.Read(ref _came) - open < _surge)
        {
            return false;
        }

        // Those open now count towards the next surge when they close.
        Interlocked.Exchange(ref _came, open);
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
