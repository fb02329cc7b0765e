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
        // Every start is held until the gate opens, and the broken method is refused as a connection that is down would refuse it.
        _wire.Starting = method =>
        {
            _gate.Wait();
            if (method == Broken.Name)
            {
                throw new RpcException(new Status(StatusCode.Unavailable, "down"));
            }
        };
        var invoker = new WorkerStartInvoker(_wire);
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
}
