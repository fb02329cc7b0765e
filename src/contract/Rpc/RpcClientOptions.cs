using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

/// <summary>
/// What a service client makes every call with. The headers of <paramref name="CallOptions"/> are shared by all its calls.
/// </summary>
public sealed record RpcClientOptions(
    CallInvoker CallInvoker, CallOptions CallOptions, TimeSpan Timeout, IReadOnlyList<IClientFilter> Filters)
{
    public string? Host { get; init; }
}
