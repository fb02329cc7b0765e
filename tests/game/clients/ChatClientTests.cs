/*
 * Tests the shared ChatClient without a server: what a sender is told while no stream is open, and
 * which run header goes out when one is asked for. A fake CallInvoker stands under the real
 * RpcChannel, records the headers of each attempt and then fails it as an unreachable server
 * would.
 */
using Grpc.Core;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class ChatClientTests
{
    [Fact]
    public void ALineTypedWhileTheChatIsDownIsToldAsNotSent()
    {
        List<StatusCode> told = [];
        ChatClient.pInstance.SendMsg(EChatRoomType.Global, "[New]Ann: hi", told.Add);
        // The blank line is dropped without a report, so the list below holds one status and not
        // two.
        ChatClient.pInstance.SendMsg(EChatRoomType.Global, " ", told.Add);
        Assert.Equal([StatusCode.Unavailable], told);
    }

    /// <summary>Each stream names the running game alike, so that the hub takes a reconnect for the same game and not a further one.</summary>
    [Fact]
    public async Task EveryStreamOfTheGameNamesTheSameRun()
    {
        var invoker = new Unreachable();
        using var channel = new RpcChannel(invoker, TimeSpan.FromSeconds(1));
        // A failed connection comes back as null and not as an exception. The second attempt
        // stands for a reconnect.
        Assert.Null(await ChatClient.pInstance.Connect(channel, CancellationToken.None));
        Assert.Null(await ChatClient.pInstance.Connect(channel, CancellationToken.None));

        string?[] runs = [.. invoker.Headers.Select(headers => headers?.GetValue(ChatHubMethods.GameRunHeader))];
        // Two entries prove that each Connect really tried to open a stream. A missing header
        // becomes null here and fails the next check, so two absent names cannot pass as equal.
        Assert.Equal(2, runs.Length);
        Assert.False(string.IsNullOrEmpty(runs[0]));
        Assert.Equal(runs[0], runs[1]);
    }

    /// <summary>Keeps the headers of each stream that it is asked to open, and opens none.</summary>
    private sealed class Unreachable : CallInvoker
    {
        public List<Metadata?> Headers { get; } = [];

        public override AsyncDuplexStreamingCall<TRequest, TResponse> AsyncDuplexStreamingCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options)
        {
            // Recorded before the throw, as the failed call leaves nothing else to inspect.
            Headers.Add(options.Headers);
            throw new RpcException(new Status(StatusCode.Unavailable, "No server here."));
        }

        /// <summary>
        /// CallInvoker is abstract and demands these overrides too. Connect is expected to open a
        /// duplex stream, so the other kinds of call only throw.
        /// </summary>
        public override TResponse BlockingUnaryCall<TRequest, TResponse>(Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
            throw new NotSupportedException();

        public override AsyncUnaryCall<TResponse> AsyncUnaryCall<TRequest, TResponse>(Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) =>
            throw new NotSupportedException();

        public override AsyncServerStreamingCall<TResponse> AsyncServerStreamingCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options, TRequest request) => throw new NotSupportedException();

        public override AsyncClientStreamingCall<TRequest, TResponse> AsyncClientStreamingCall<TRequest, TResponse>(
            Method<TRequest, TResponse> method, string? host, CallOptions options) => throw new NotSupportedException();
    }
}
