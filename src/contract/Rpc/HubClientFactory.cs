/*
 * Describes how RpcClient.ConnectAsync builds a hub client, which it then connects.
 */
using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

public delegate HubClientBase<TReceiver> HubClientFactory<TReceiver>(
    CallInvoker callInvoker, string? host, CallOptions callOptions, RpcSerializer serializerProvider, Action<Exception>? logger);
