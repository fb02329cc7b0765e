namespace ZelkServer.Shared.Rpc;

/// <summary>Counts the calls that are waiting for a server, so that a host with a clock of its own can hold it meanwhile.</summary>
public static class RpcActivity
{
    private static int _pendingCalls;

    /// <summary>Unary calls, hub connects and hub requests whose callers have not been resumed yet.</summary>
    public static int PendingCalls => Volatile.Read(ref _pendingCalls);

    /// <summary>Resumes in the caller's context on purpose: the count then drops in the same step in which the caller goes on.</summary>
    internal static async Task<T> Track<T>(Task<T> call)
    {
        Interlocked.Increment(ref _pendingCalls);
        try
        {
            return await call;
        }
        finally
        {
            Interlocked.Decrement(ref _pendingCalls);
        }
    }
}
