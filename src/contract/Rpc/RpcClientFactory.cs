/*
 * Lets callers build a client of T from options and a serializer.
 */
namespace ZelkServer.Shared.Rpc;

public delegate T RpcClientFactory<out T>(RpcClientOptions options, RpcSerializer serializerProvider);
