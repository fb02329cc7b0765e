using System.Diagnostics.CodeAnalysis;
using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

public delegate T RpcClientFactory<out T>(RpcClientOptions options, RpcSerializer serializerProvider);

public delegate HubClientBase<TReceiver> HubClientFactory<TReceiver>(
    CallInvoker callInvoker, string? host, CallOptions callOptions, RpcSerializer serializerProvider, Action<Exception>? logger);

/// <summary>Knows how to make the clients of some service and hub interfaces.</summary>
public interface IRpcClientFactoryProvider
{
    bool TryGetFactory<T>([NotNullWhen(true)] out RpcClientFactory<T>? factory);

    bool TryGetFactory<THub, TReceiver>([NotNullWhen(true)] out HubClientFactory<TReceiver>? factory);
}
