/*
 * Answers lookups by reading the static caches for services and hubs, and holds no state of its
 * own. RpcClientRegistration adds the one instance to the providers of RpcClient.
 */
using System.Diagnostics.CodeAnalysis;
using ZelkServer.Shared.Hub;
using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Services;

/// <summary>Provides the clients of this contract's services and of the chat hub.</summary>
public sealed class RpcClientFactoryProvider : IRpcClientFactoryProvider
{
    public static readonly RpcClientFactoryProvider Instance = new();

    private RpcClientFactoryProvider()
    {
    }

    public bool TryGetFactory<T>([NotNullWhen(true)] out RpcClientFactory<T>? factory)
    {
        // Null here becomes a false return, so an unknown T is an ordinary answer and not an
        // exception.
        factory = RpcClientFactoryCache<T>.Factory;
        return factory != null;
    }

    public bool TryGetFactory<THub, TReceiver>([NotNullWhen(true)] out HubClientFactory<TReceiver>? factory)
    {
        factory = HubClientFactoryCache<THub, TReceiver>.Factory;
        return factory != null;
    }
}
