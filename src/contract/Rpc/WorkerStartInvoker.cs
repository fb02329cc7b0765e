using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

/// <summary>
/// Starts the unary calls of a channel on a worker, one after another in the order in which they were made, and hands each caller its
/// call at once. The first call of a channel sets up the HTTP stack and begins to connect, which would otherwise hold up the caller's
/// frame for tens of milliseconds; what the caller awaits, and when its reply comes, stay as they were. A hub's stream starts as it
/// did: wrapping it costs its first frame more in compiling than its start does.
/// </summary>
public sealed class WorkerStartInvoker(CallInvoker inner) : CallInvoker
{
    private readonly Lock _lock = new();
    private Task _lastStart = Task.CompletedTask;

    public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request)
    {
        Task<AsyncUnaryCall<TResponse>> started = Start(() => inner.AsyncUnaryCall(method, host, options, request));
        return new AsyncUnaryCall<TResponse>(
            Then(started, static call => call.ResponseAsync),
            Then(started, static call => call.ResponseHeadersAsync),
            () => Started(started).GetStatus(),
            () => Started(started).GetTrailers(),
            () => WhenStarted(started, static call => call.Dispose()));
    }

    public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) =>
        inner.AsyncDuplexStreamingCall(method, host, options);

    public override TResponse BlockingUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
        inner.BlockingUnaryCall(method, host, options, request);

    public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
        inner.AsyncServerStreamingCall(method, host, options, request);

    public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) =>
        inner.AsyncClientStreamingCall(method, host, options);

    /// <summary>What the call's start threw is what its caller sees, as if the start had been its own.</summary>
    private static Task<T> Then<TCall, T>(Task<TCall> started, Func<TCall, Task<T>> next) => started.IsCompletedSuccessfully
        ? next(started.Result)
        : started.ContinueWith(
            start => next(start.GetAwaiter().GetResult()),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default).Unwrap();

    /// <summary>A call's status and trailers are there only once it has ended, and so long after its start.</summary>
    private static TCall Started<TCall>(Task<TCall> started) =>
        started.IsCompletedSuccessfully ? started.Result : throw new InvalidOperationException("The call has not started yet.");

    private static void WhenStarted<TCall>(Task<TCall> started, Action<TCall> action) => started.ContinueWith(
        start =>
        {
            if (start.IsCompletedSuccessfully)
            {
                action(start.Result);
            }
        },
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private Task<TCall> Start<TCall>(Func<TCall> start)
    {
        lock (_lock)
        {
            Task<TCall> started =
                _lastStart.ContinueWith(_ => start(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _lastStart = started;
            return started;
        }
    }
}
