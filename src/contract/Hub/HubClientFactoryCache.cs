using ZelkServer.Shared.Rpc;

namespace ZelkServer.Shared.Hub;

/// <summary>
/// How to make the client of the hub <typeparamref name="T"/> with the receiver <typeparamref name="R"/>, worked out once.
/// </summary>
internal static class HubClientFactoryCache<T, R>
{
    public static readonly HubClientFactory<R>? Factory = typeof(T) == typeof(IHub_Chat) ? Chat as HubClientFactory<R> : null;

    private static HubClientFactory<IHubReceiver_Chat> Chat =>
        (callInvoker, host, callOptions, serializer, logger) => new Hub_ChatClient(callInvoker, host, callOptions, serializer, logger);
}
