using Grpc.Core;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Contract.Tests;

public sealed class WorkerStartInvokerTests
{
    private static readonly Method<byte[], byte[]> Working = RpcMethod.Unary("S", "Working");
    private static readonly Method<byte[], byte[]> Broken = RpcMethod.Unary("S", "Broken");

    private readonly ScriptedInvoker _wire = new();
    private readonly ManualResetEventSlim _gate = new();

    [Fact]
    public async Task Calls_are_handed_back_at_once_and_start_later_in_their_order_with_their_own_replies_and_failures()
    {
        var invoker = new WorkerStartInvoker(new Gated(_wire, _gate));
        var calls = Enumerable.Range(1, 40)
            .Select(i => invoker.AsyncUnaryCall(i == 7 ? Broken : Working, null, default, new[] { (byte)i }))
            .ToArray();

        // Nothing has reached the wire while it is held up, and yet every caller has its call.
        Assert.Empty(_wire.Sent);
        foreach (int i in Enumerable.Range(1, 40).Where(i => i != 7))
        {
            _wire.Reply($"{i + 100:x2}");
        }

        _gate.Set();
        for (int i = 1; i <= 40; i++)
        {
            if (i == 7)
            {
                Assert.Equal(StatusCode.Unavailable, (await Assert.ThrowsAsync<RpcException>(() => calls[i - 1].ResponseAsync)).StatusCode);
                continue;
            }

            Assert.Equal([(byte)(i + 100)], await calls[i - 1].ResponseAsync);
            Assert.Equal(Status.DefaultSuccess, calls[i - 1].GetStatus());
        }

        Assert.Equal(Enumerable.Range(1, 40).Where(i => i != 7).Select(i => (byte)i), _wire.Sent.Select(body => body[0]));
    }

    /// <summary>Holds every start until the gate opens, and refuses the broken method as a connection that is down would.</summary>
    private sealed class Gated(ScriptedInvoker wire, ManualResetEventSlim gate) : CallInvoker
    {
        public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request)
        {
            gate.Wait();
            return method.Name == Broken.Name
                ? throw new RpcException(new Status(StatusCode.Unavailable, "down"))
                : wire.AsyncUnaryCall(method, host, options, request);
        }

        public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options) => throw new NotSupportedException();

        public override TResponse BlockingUnaryCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw new NotSupportedException();

        public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw new NotSupportedException();

        public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options) => throw new NotSupportedException();
    }
}
