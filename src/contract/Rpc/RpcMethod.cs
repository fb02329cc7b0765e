using Grpc.Core;

namespace ZelkServer.Shared.Rpc;

/// <summary>Describes gRPC methods whose messages pass through as bytes; both ends do their own MessagePack encoding.</summary>
public static class RpcMethod
{
    private static readonly Marshaller<byte[]> PassThrough = Marshallers.Create(bytes => bytes, bytes => bytes);

    public static Method<byte[], byte[]> Unary(string service, string name) =>
        new(MethodType.Unary, service, name, PassThrough, PassThrough);

    public static Method<byte[], byte[]> Duplex(string service, string name) =>
        new(MethodType.DuplexStreaming, service, name, PassThrough, PassThrough);
}
