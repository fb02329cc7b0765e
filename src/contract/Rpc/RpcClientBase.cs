namespace ZelkServer.Shared.Rpc;

/// <summary>The base of the client of the service interface <typeparamref name="TService"/>.</summary>
public abstract class RpcClientBase<TService>(RpcClientOptions options)
{
    public RpcClientOptions Options { get; } = options;

    protected static string ServiceName => typeof(TService).Name;

    /// <summary>A client of the same service that calls with other options.</summary>
    public abstract TService Clone(RpcClientOptions options);
}
