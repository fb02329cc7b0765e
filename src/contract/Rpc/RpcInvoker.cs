/*
 * Turns one typed request into MessagePack bytes, sends it and turns the reply back. InvokeAsync
 * runs the options' filters in list order, then sends; the reply passes back through them before
 * it is deserialized. Options come with each call, so one instance serves many clients.
 */
using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

/// <summary>Performs the calls of one unary method.</summary>
internal sealed class RpcInvoker<TRequest, TResponse>(string service, string name, RpcSerializer serializer)
{
    private readonly Method<byte[], byte[]> _method = RpcMethod.Unary(service, name);
    private readonly string _path = $"{service}/{name}";

    public Task<TResponse> InvokeAsync(RpcClientOptions options, TRequest request) => RpcActivity.Track(CallAsync(options, request));

    private async Task<TResponse> CallAsync(RpcClientOptions options, TRequest request)
    {
        var context = new RequestContext(_path, options.CallOptions.Headers ?? []);
        var reply = await FilterAsync(options, 0, context, serializer.Serialize(request)).ConfigureAwait(false);
        return serializer.Deserialize<TResponse>(reply);
    }

    /// <summary>
    /// With two filters, index 0 and 1 run them and index 2 sends. A filter that never calls next
    /// ends the call with its own reply.
    /// </summary>
    private Task<byte[]> FilterAsync(RpcClientOptions options, int index, RequestContext context, byte[] body) =>
        index < options.Filters.Count
            ? options.Filters[index].SendAsync(context, next => FilterAsync(options, index + 1, next, body))
            : SendAsync(options, context, body);

    private async Task<byte[]> SendAsync(RpcClientOptions options, RequestContext context, byte[] body)
    {
        // A deadline in the options wins over Timeout, which otherwise counts from this send, not
        // from the start of the filters.
        var callOptions = options.CallOptions
            .WithHeaders(context.Headers)
            .WithDeadline(options.CallOptions.Deadline ?? DateTime.UtcNow + options.Timeout);
        using var call = options.CallInvoker.AsyncUnaryCall(_method, options.Host, callOptions, body);
        return await call.ResponseAsync.ConfigureAwait(false);
    }
}
