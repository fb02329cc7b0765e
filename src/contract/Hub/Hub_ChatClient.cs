/*
 * Turns chat calls into numbered hub messages and turns incoming messages back into task results
 * or receiver calls. Requests leave through the base class with an id from ChatHubMethods; answers
 * come back in OnResponseEvent, and broadcasts in OnBroadcastEvent. FireAndForget gives a second
 * view that sends over the same connection.
 */
using Grpc.Core;
using MessagePack;
using ZelkServer.Shared.Formatters;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Hub;

/// <summary>One connection to the chat hub.</summary>
public sealed class Hub_ChatClient(
    CallInvoker callInvoker, string? host, CallOptions callOptions, RpcSerializer serializerProvider, Action<Exception>? logger)
    : HubClientBase<IHubReceiver_Chat>(callInvoker, host, callOptions, serializerProvider, logger), IHub_Chat
{
    protected override Method<byte[], byte[]> DuplexStreamingAsyncMethod => ChatHubMethods.Connect;

    /// <summary>
    /// A lone argument is sent as itself; only two or more are wrapped in an RpcArguments tuple.
    /// </summary>
    public Task JoinAsync(string roomName) => RequestAsync(ChatHubMethods.JoinAsync, roomName);

    public Task LeaveAsync(string roomName) => RequestAsync(ChatHubMethods.LeaveAsync, roomName);

    public Task SendMsgAsync(string roomName, string msg) =>
        RequestAsync(ChatHubMethods.SendMsgAsync, new RpcArguments<string, string>(roomName, msg));

    public IHub_Chat FireAndForget() => new FireAndForgetClient(this);

    protected override void OnResponseEvent(int methodId, TaskCompletionSource<Nil> request, ReadOnlyMemory<byte> payload)
    {
        // The three requests share one branch because each is answered with an empty result; an
        // answer with another id leaves the request untouched.
        if (methodId is ChatHubMethods.JoinAsync or ChatHubMethods.LeaveAsync or ChatHubMethods.SendMsgAsync)
        {
            // TrySetResult does nothing if the task has already ended, where SetResult would
            // throw.
            request.TrySetResult(Serializer.Deserialize<Nil>(payload));
        }
    }

    protected override void OnBroadcastEvent(int methodId, ReadOnlyMemory<byte> payload)
    {
        // A broadcast with an unknown id is dropped without an error.
        switch (methodId)
        {
            case ChatHubMethods.OnSendMsg:
                var line = Serializer.Deserialize<RpcArguments<string, string>>(payload);
                Receiver.OnSendMsg(line.Item1, line.Item2);
                break;
            case ChatHubMethods.OnSendMsgs:
                // The room name comes first, then the lines as a nested list, which needs the
                // List<string> formatter as well as the tuple's.
                var backlog = Serializer.Deserialize<RpcArguments<string, List<string>>>(payload);
                Receiver.OnSendMsgs(backlog.Item1, backlog.Item2);
                break;
        }
    }

    private sealed class FireAndForgetClient(Hub_ChatClient parent) : IHub_Chat
    {
        public Task JoinAsync(string roomName) => parent.FireAndForgetAsync(ChatHubMethods.JoinAsync, roomName);

        public Task LeaveAsync(string roomName) => parent.FireAndForgetAsync(ChatHubMethods.LeaveAsync, roomName);

        public Task SendMsgAsync(string roomName, string msg) =>
            parent.FireAndForgetAsync(ChatHubMethods.SendMsgAsync, new RpcArguments<string, string>(roomName, msg));

        public IHub_Chat FireAndForget() => this;

        /// <summary>
        /// Throws at the call itself, not through a returned task; only the parent closes the
        /// connection.
        /// </summary>
        public Task DisposeAsync() => throw new NotSupportedException("A fire-and-forget view cannot close the connection.");

        public Task WaitForDisconnect() => throw new NotSupportedException("A fire-and-forget view cannot watch the connection.");
    }
}
