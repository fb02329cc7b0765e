using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

/// <summary>A connection to one server, made on the first call. Disposing it fails the calls that are still running.</summary>
public sealed class RpcChannel(CallInvoker callInvoker, TimeSpan callTimeout, IDisposable? connection = null) : IDisposable
{
    public CallInvoker CallInvoker { get; } = callInvoker;

    public TimeSpan CallTimeout { get; } = callTimeout;

    public void Dispose() => connection?.Dispose();
}
