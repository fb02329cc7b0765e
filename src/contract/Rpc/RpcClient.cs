using System.Collections.Immutable;
using Grpc.Core;
using ZelkServer.Shared.Services;

namespace ZelkServer.Shared.Rpc;

/// <summary>Makes service and hub clients by their interface.</summary>
public static class RpcClient
{
    static RpcClient() => RpcClientRegistration.Register();

    /// <summary>Asked in order for the factory of an interface.</summary>
    public static ImmutableArray<IRpcClientFactoryProvider> Providers { get; set; } = [];

    public static T Create<T>(RpcChannel channel, params IClientFilter[] filters)
    {
        foreach (var provider in Providers)
        {
            if (provider.TryGetFactory<T>(out var factory))
            {
                var options = new RpcClientOptions(channel.CallInvoker, new CallOptions(headers: []), channel.CallTimeout, filters);
                return factory(options, RpcSerializer.Default);
            }
        }

        throw new NotSupportedException($"There is no client for {typeof(T).Name}.");
    }

    /// <summary>
    /// Connects to a hub. Broadcasts reach <paramref name="receiver"/> through the synchronisation context that is current now;
    /// <paramref name="logger"/> hears of frames that could not be handled.
    /// </summary>
    public static async Task<THub> ConnectAsync<THub, TReceiver>(
        RpcChannel channel,
        TReceiver receiver,
        Metadata? headers = null,
        Action<Exception>? logger = null,
        CancellationToken cancellationToken = default)
    {
        foreach (var provider in Providers)
        {
            if (provider.TryGetFactory<THub, TReceiver>(out var factory))
            {
                var callOptions = new CallOptions(headers, cancellationToken: cancellationToken);
                var client = factory(channel.CallInvoker, null, callOptions, RpcSerializer.Default, logger);
                return (THub)(object)await RpcActivity.Track(client.ConnectAsync(receiver, channel.CallTimeout));
            }
        }

        throw new NotSupportedException($"There is no client for {typeof(THub).Name} with {typeof(TReceiver).Name}.");
    }
}
