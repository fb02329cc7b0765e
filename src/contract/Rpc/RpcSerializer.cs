using MessagePack;
using MessagePack.Resolvers;
using ZelkServer.Shared.Formatters;

namespace ZelkServer.Shared.Rpc;

/// <summary>Turns requests, replies and hub payloads into MessagePack and back.</summary>
public sealed class RpcSerializer(MessagePackSerializerOptions options)
{
    /// <summary>The contract's resolver chain: argument tuples, packet records, then the standard types.</summary>
    public static readonly MessagePackSerializerOptions ContractOptions = new(CompositeResolver.Create(
        RpcArgumentResolver.Instance, GeneratedResolver.Instance, BuiltinResolver.Instance, PrimitiveObjectResolver.Instance));

    /// <summary>The serializer that new clients are given.</summary>
    public static RpcSerializer Default { get; set; } = new(ContractOptions);

    public MessagePackSerializerOptions Options { get; } = options;

    public byte[] Serialize<T>(T value) => MessagePackSerializer.Serialize(value, Options);

    public T Deserialize<T>(ReadOnlyMemory<byte> bytes) => MessagePackSerializer.Deserialize<T>(bytes, Options);
}
