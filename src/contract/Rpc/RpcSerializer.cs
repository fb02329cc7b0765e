using System.Reflection;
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

    /// <summary>
    /// Finds the formatters of every request and reply of the service clients, and of the chat hub's messages, and writes and reads one
    /// message. The first use of each would otherwise load and compile them in the frame of the first call that needs them. It may run
    /// on any thread, alongside calls.
    /// </summary>
    public void Prepare()
    {
        Deserialize<Nil>(Serialize(Nil.Default));
        foreach (Type type in typeof(RpcSerializer).Assembly.GetTypes())
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (field.FieldType is { IsConstructedGenericType: true, ContainsGenericParameters: false } invoker
                    && invoker.GetGenericTypeDefinition() == typeof(RpcInvoker<,>))
                {
                    Array.ForEach(invoker.GetGenericArguments(), Resolve);
                }
            }
        }

        Array.ForEach([typeof(string), typeof(RpcArguments<string, string>), typeof(RpcArguments<string, List<string>>)], Resolve);
    }

    private void Resolve(Type message) => typeof(RpcSerializer)
        .GetMethod(nameof(ResolveFormatter), BindingFlags.Instance | BindingFlags.NonPublic)!
        .MakeGenericMethod(message)
        .Invoke(this, null);

    private void ResolveFormatter<T>() => Options.Resolver.GetFormatterWithVerify<T>();
}
