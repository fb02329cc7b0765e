using System.Diagnostics.CodeAnalysis;

namespace ZelkServer.Shared.Rpc;

/// <summary>Knows how to make the clients of some service and hub interfaces.</summary>
public interface IRpcClientFactoryProvider
{
    bool TryGetFactory<T>([NotNullWhen(true)] out RpcClientFactory<T>? factory);

    bool TryGetFactory<THub, TReceiver>([NotNullWhen(true)] out HubClientFactory<TReceiver>? factory);
}
