/*
 * Serves unary calls and duplex streams from one in-memory queue of replies. A unary call records
 * its request and claims the next reply, while a duplex call hands out this same object as both
 * its writer and its reader. Replies may be queued before or after the call, since a read waits
 * for one. Path, Options and Current hold only the latest value, and all calls on one instance
 * draw from the same queue.
 */
using System.Threading.Channels;
using Grpc.Core;

namespace Velmoria.Contract.Tests;

/// <summary>Stands where the network would: it keeps what clients send, and replies with bytes that the test supplies.</summary>
internal sealed class ScriptedInvoker : CallInvoker, IClientStreamWriter<byte[]>, IAsyncStreamReader<byte[]>
{
    public List<byte[]> Sent { get; } = [];
    public Channel<byte[]> Replies { get; } = Channel.CreateUnbounded<byte[]>();
    public string Path { get; private set; } = "";
    public CallOptions Options { get; private set; }
    public WriteOptions? WriteOptions { get; set; }
    public byte[] Current { get; private set; } = [];

    /// <summary>Runs with the method's name as each unary call starts, before anything is sent.</summary>
    public Action<string>? Starting { get; set; }

    /// <summary>
    /// The channel is unbounded, so the write is refused only once the channel is completed, and
    /// the reply is then dropped without an error.
    /// </summary>
    public void Reply(string bytes) => Replies.Writer.TryWrite(Bytes.Of(bytes));

    public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request)
    {
        // The hook may block or throw. A throw leaves Path, Options and Sent as they were and uses
        // up no reply.
        Starting?.Invoke(method.Name);
        (Path, Options) = (method.FullName, options);
        // The casts through object work only when request and reply are both byte[], as other
        // types would throw InvalidCastException.
        Sent.Add((byte[])(object)request);
        // Once the channel is completed and empty, this task fails with ChannelClosedException.
        var reply = (Task<TResponse>)(object)Replies.Reader.ReadAsync().AsTask();
        return new(reply, Task.FromResult(Metadata.Empty), () => Status.DefaultSuccess, () => [], () => { });
    }

    public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options)
    {
        (Path, Options) = (method.FullName, options);
        var (writer, reader) = ((IClientStreamWriter<TRequest>)(object)this, (IAsyncStreamReader<TResponse>)(object)this);
        // Disposing the call completes the replies, which a waiting reader sees as the end of the
        // stream. TryComplete tolerates a channel that the test has completed already.
        return new(
            writer, reader, Task.FromResult(Metadata.Empty), () => Status.DefaultSuccess, () => [], () => Replies.Writer.TryComplete());
    }

    public override TResponse BlockingUnaryCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw new NotSupportedException();

    public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw new NotSupportedException();

    public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
        Method<TRequest, TResponse> method, string? host, CallOptions options) => throw new NotSupportedException();

    public Task WriteAsync(byte[] message)
    {
        // The array itself is kept, not a copy, so a sender that reused its buffer would change
        // what was recorded.
        Sent.Add(message);
        return Task.CompletedTask;
    }

    public Task CompleteAsync() => Task.CompletedTask;

    public async Task<bool> MoveNext(CancellationToken cancellationToken)
    {
        // The wait yields false only when the channel is completed and drained, so replies queued
        // before the end are still delivered.
        if (!await Replies.Reader.WaitToReadAsync(cancellationToken).ConfigureAwait(false))
        {
            return false;
        }

        Current = await Replies.Reader.ReadAsync(cancellationToken).ConfigureAwait(false);
        return true;
    }
}
