using Grpc.Core;
using Grpc.Net.Client;

namespace ZelkServer.Shared.Rpc;

/// <summary>A connection to one server, made on the first call. Disposing it fails the calls that are still running.</summary>
public sealed class RpcChannel(GrpcChannel channel, TimeSpan callTimeout) : IDisposable
{
    public CallInvoker CallInvoker { get; } = channel.CreateCallInvoker();

    public TimeSpan CallTimeout { get; } = callTimeout;

    public void Dispose() => channel.Dispose();
}
