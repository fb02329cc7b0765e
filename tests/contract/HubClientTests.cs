/*
 * Runs a chat hub client over a scripted wire, comparing the frames it sends byte for byte and
 * feeding it hand-written replies and broadcasts. The test class is itself the broadcast receiver,
 * so what arrives is collected in _heard. Connect starts the client under a held synchronization
 * context, whose queued callbacks run only when RunAll is called; that lets a test tell a
 * broadcast that was posted from one that was delivered.
 */
using System.Collections.Concurrent;
using Grpc.Core;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;
using ZelkServer.Shared.Services;

namespace Velmoria.Contract.Tests;

public sealed class HubClientTests : IHubReceiver_Chat
{
    private readonly ScriptedInvoker _wire = new();
    private readonly List<string> _heard = [];
    private readonly HeldContext _mainThread = new();

    [Fact]
    public async Task Requests_are_numbered_from_one_and_complete_with_their_own_response()
    {
        var hub = await Connect();
        var (join, send, leave) = (hub.JoinAsync("r"), hub.SendMsgAsync("r", "hi"), hub.LeaveAsync("r"));
        await hub.FireAndForget().SendMsgAsync("r", "hi");
        // A request is an array of three: its number, the method's id and the arguments.
        // Fire-and-forget leaves the number out, so its header is 92. A single argument stands
        // bare, while two are wrapped in an array of their own.
        string[] frames =
            ["93 01 d2d4492763 a1'r'", "93 02 d2ab71420c 92 a1'r' a2'hi'", "93 03 ce518f8c84 a1'r'", "92 d2ab71420c 92 a1'r' a2'hi'"];
        Assert.Equal("/IHub_Chat/Connect", _wire.Path);
        Assert.Equal(frames.Select(Bytes.Of), _wire.Sent);

        // Request 2 is answered before request 1, so replies must be matched by number and not by
        // arrival.
        _wire.Reply("93 02 d2ab71420c c0");
        await send;
        Assert.False(join.IsCompleted);

        // Four elements make an error reply: request number, status code (5 is NotFound), detail
        // and message. The exception's Message joins the last two with a newline.
        _wire.Reply("94 01 05 a1'D' a1'M'");
        var error = await Assert.ThrowsAsync<RpcException>(() => join);
        Assert.Equal((StatusCode.NotFound, "D", "D\nM"), (error.StatusCode, error.Status.Detail, error.Message));

        // A response that names an unknown method must not leave its caller waiting.
        _wire.Reply("93 03 05 c0");
        await Assert.ThrowsAsync<RpcException>(() => leave);
    }

    [Fact]
    public async Task Broadcasts_arrive_in_the_context_of_the_connect_and_bad_frames_are_dropped()
    {
        var hub = await Connect();
        // The three frames in the middle are the bad ones: an unknown method id, a byte that
        // MessagePack never uses, and a known method with a number where its arguments belong. The
        // good frame after them proves that reading went on.
        string[] frames = ["92 ce48124b68 92 a1'r' 92 a1'a' a1'b'", "92 05 c0", "c1", "92 d2fa7b478b 07", "92 d2fa7b478b 92 a1'r' a1'c'"];
        Array.ForEach(frames, _wire.Reply);
        // Completing the channel ends the stream only after the queued frames are read, so both
        // good broadcasts are already posted when the wait returns.
        _wire.Replies.Writer.Complete();
        await hub.WaitForDisconnect();

        Assert.Empty(_heard);
        _mainThread.RunAll();
        Assert.Equal(["r: a+b", "r: c"], _heard);
    }

    [Fact]
    public async Task The_end_of_the_stream_fails_waiting_and_later_requests()
    {
        var hub = await Connect();
        var join = hub.JoinAsync("r");
        await hub.DisposeAsync();
        await Assert.ThrowsAsync<RpcException>(() => join);
        await Assert.ThrowsAsync<RpcException>(() => hub.JoinAsync("r"));
    }

    [Fact]
    public void Only_the_chat_hub_with_its_own_receiver_has_a_client()
    {
        Assert.True(RpcClientFactoryProvider.Instance.TryGetFactory<IHub_Chat, IHubReceiver_Chat>(out _));
        Assert.False(RpcClientFactoryProvider.Instance.TryGetFactory<IHub_Chat, IDisposable>(out _));
        Assert.False(RpcClientFactoryProvider.Instance.TryGetFactory<IDisposable, IHubReceiver_Chat>(out _));
    }

    void IHubReceiver_Chat.OnSendMsgs(string roomName, List<string> msgs) => _heard.Add($"{roomName}: {string.Join('+', msgs)}");

    void IHubReceiver_Chat.OnSendMsg(string roomName, string msg) => _heard.Add($"{roomName}: {msg}");

    private Task<IHub_Chat> Connect()
    {
        var runner = SynchronizationContext.Current;
        // The held context is current only while the connect starts. The runner's context is put
        // back afterwards, or the test's own awaits would resume in a queue that nobody drains.
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        var connecting = RpcClient.ConnectAsync<IHub_Chat, IHubReceiver_Chat>(new RpcChannel(_wire, TimeSpan.FromSeconds(30)), this);
        _mainThread.RunAll();
        SynchronizationContext.SetSynchronizationContext(runner);
        return connecting;
    }

    private sealed class HeldContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<Action> _posted = new();

        public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue(() => d(state));

        public void RunAll()
        {
            // An action may post more work while it runs, and the loop picks that up too.
            while (_posted.TryDequeue(out var action))
            {
                action();
            }
        }
    }
}
