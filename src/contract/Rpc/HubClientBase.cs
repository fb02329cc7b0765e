/*
 * Runs the client side of one hub connection over a single duplex gRPC call. ConnectAsync must
 * succeed first: it opens the call and starts ReceiveAsync, the one loop that reads frames. A
 * request waits in _pending under its message id until Dispatch finds the response with that id,
 * while broadcasts go to the derived class, which decodes payloads. When the stream ends, the loop
 * marks the connection as ended and fails whatever still waits.
 */
using System.Collections.Concurrent;
using Grpc.Core;
using MessagePack;

namespace ZelkServer.Shared.Rpc;

/// <summary>One connection to a hub: a duplex call that carries requests out, and their responses and broadcasts back.</summary>
public abstract class HubClientBase<TReceiver>(
    CallInvoker callInvoker, string? host, CallOptions callOptions, RpcSerializer serializer, Action<Exception>? logger)
{
    private readonly ConcurrentDictionary<int, TaskCompletionSource<Nil>> _pending = new();
    private readonly TaskCompletionSource _disconnected = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// A gRPC request stream takes one write at a time, so concurrent senders queue here.
    /// </summary>
    private readonly SemaphoreSlim _writeLock = new(1, 1);
    private AsyncDuplexStreamingCall<byte[], byte[]> _call = null!;
    private SynchronizationContext? _context;
    private TimeSpan _timeout;
    private int _lastMessageId;

    protected abstract Method<byte[], byte[]> DuplexStreamingAsyncMethod { get; }

    protected TReceiver Receiver { get; private set; } = default!;

    protected RpcSerializer Serializer => serializer;

    /// <summary>
    /// Disposing the call ends the receive loop, whose last steps complete the returned task.
    /// </summary>
    public Task DisposeAsync()
    {
        _call.Dispose();
        return _disconnected.Task;
    }

    public Task WaitForDisconnect() => _disconnected.Task;

    internal async Task<HubClientBase<TReceiver>> ConnectAsync(TReceiver receiver, TimeSpan timeout)
    {
        Receiver = receiver;
        _context = SynchronizationContext.Current;
        _timeout = timeout;
        _call = callInvoker.AsyncDuplexStreamingCall(DuplexStreamingAsyncMethod, host, callOptions);
        try
        {
            // There is no greeting frame: the response headers are what says that the server has taken the call.
            await _call.ResponseHeadersAsync.WaitAsync(timeout).ConfigureAwait(false);
        }
        catch
        {
            _call.Dispose();
            throw;
        }

        // Started last, because dispatching relies on the receiver and context set above.
        _ = ReceiveAsync();
        return this;
    }

    /// <summary>
    /// Must complete the request before returning: Dispatch fails any request that is still open at
    /// that point.
    /// </summary>
    protected abstract void OnResponseEvent(int methodId, TaskCompletionSource<Nil> request, ReadOnlyMemory<byte> payload);

    protected abstract void OnBroadcastEvent(int methodId, ReadOnlyMemory<byte> payload);

    protected Task RequestAsync<T>(int methodId, T payload) => RpcActivity.Track(ExchangeAsync(methodId, payload));

    /// <summary>
    /// Completes once the frame is written; a failure on the server is not reported back, and
    /// RpcActivity does not count it.
    /// </summary>
    protected Task FireAndForgetAsync<T>(int methodId, T payload) => WriteAsync(HubFrame.OneWay(methodId, payload, serializer));

    private static RpcException ConnectionEnded() => new(new Status(StatusCode.Unavailable, "The hub connection has ended."));

    private async Task<Nil> ExchangeAsync<T>(int methodId, T payload)
    {
        var messageId = Interlocked.Increment(ref _lastMessageId);
        // Continuations run elsewhere, so a resumed caller cannot hold up the receive loop.
        var request = new TaskCompletionSource<Nil>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the write, since the response may arrive before WriteAsync returns.
        _pending[messageId] = request;
        try
        {
            await WriteAsync(HubFrame.Exchange(messageId, methodId, payload, serializer)).ConfigureAwait(false);
            // The timeout covers the wait for the response, not the write before it. On expiry the
            // id is removed below, and a late response is dropped.
            return await request.Task.WaitAsync(_timeout).ConfigureAwait(false);
        }
        finally
        {
            _pending.TryRemove(messageId, out _);
        }
    }

    private async Task WriteAsync(byte[] frame)
    {
        await _writeLock.WaitAsync().ConfigureAwait(false);
        try
        {
            if (_disconnected.Task.IsCompleted)
            {
                throw ConnectionEnded();
            }

            await _call.RequestStream.WriteAsync(frame).ConfigureAwait(false);
        }
        finally
        {
            _writeLock.Release();
        }
    }

    private async Task ReceiveAsync()
    {
        try
        {
            while (await _call.ResponseStream.MoveNext(CancellationToken.None).ConfigureAwait(false))
            {
                Guard(Dispatch, _call.ResponseStream.Current);
            }
        }
        catch (Exception e) when (e is RpcException or OperationCanceledException or ObjectDisposedException)
        {
            // However the stream ended, the owner learns of it through WaitForDisconnect.
        }
        finally
        {
            _call.Dispose();
            // Set before the sweep below. A request registers itself before WriteAsync checks this
            // flag, so one that the sweep misses fails at that check instead of waiting for its
            // timeout.
            _disconnected.SetResult();
            foreach (var request in _pending.Values)
            {
                request.TrySetException(ConnectionEnded());
            }
        }
    }

    private void Dispatch(ReadOnlyMemory<byte> frame)
    {
        var reader = new MessagePackReader(frame);
        var length = reader.ReadArrayHeader();
        // The array length decides what this number is: [12, 40, payload] answers request 12 with
        // method 40, while [40, payload] is a broadcast of method 40.
        var id = reader.ReadInt32();
        if (length is not (HubFrame.ExchangeLength or HubFrame.ErrorLength))
        {
            Broadcast(id, frame[(int)reader.Consumed..]);
            return;
        }

        // Not found means that the caller has already given up, so nobody is left to tell.
        if (!_pending.TryRemove(id, out var request))
        {
            return;
        }

        try
        {
            if (length == HubFrame.ErrorLength)
            {
                request.TrySetException(ReadError(ref reader));
            }
            else
            {
                var methodId = reader.ReadInt32();
                OnResponseEvent(methodId, request, frame[(int)reader.Consumed..]);
            }
        }
        finally
        {
            // An answer that could not be read, or that names an unknown method, must not leave its caller waiting.
            if (!request.Task.IsCompleted)
            {
                request.TrySetException(new RpcException(new Status(StatusCode.Internal, "The hub's response was not understood.")));
            }
        }
    }

    private static RpcException ReadError(ref MessagePackReader reader)
    {
        // Reads in the order that HubFrame.Error writes: status code, detail, message. Detail
        // "Full" with message "Try later" gives an exception with both, on two lines.
        var status = new Status((StatusCode)reader.ReadInt32(), reader.ReadString() ?? "");
        var message = reader.ReadString();
        return string.IsNullOrEmpty(message) ? new RpcException(status) : new RpcException(status, $"{status.Detail}\n{message}");
    }

    private void Broadcast(int methodId, ReadOnlyMemory<byte> payload)
    {
        if (_context == null)
        {
            OnBroadcastEvent(methodId, payload);
        }
        else
        {
            // The posted callback runs outside the receive loop's Guard, so it needs its own to
            // get a handler's exception to the logger.
            _context.Post(_ => Guard(bytes => OnBroadcastEvent(methodId, bytes), payload), null);
        }
    }

    /// <summary>A frame that cannot be handled is dropped, and the connection goes on.</summary>
    private void Guard(Action<ReadOnlyMemory<byte>> handle, ReadOnlyMemory<byte> bytes)
    {
        try
        {
            handle(bytes);
        }
        catch (Exception e)
        {
            logger?.Invoke(e);
        }
    }
}
