/*
 * Carries two call arguments to and from a MessagePack array. The nested formatter writes them in
 * parameter order, and reads them back through ArgumentItems, which tolerates a shorter or longer
 * array.
 */
using MessagePack;
using MessagePack.Formatters;

namespace ZelkServer.Shared.Formatters;

/// <summary>The arguments of a method with two parameters, which travel as one flat array.</summary>
public readonly struct RpcArguments<T1, T2>(T1 item1, T2 item2)
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;

    /// <summary>
    /// The attribute keeps this formatter out of the source-generated resolver;
    /// RpcArgumentResolverHelper lists it per closed type instead.
    /// </summary>
    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class Formatter : IMessagePackFormatter<RpcArguments<T1, T2>>
    {
        public void Serialize(ref MessagePackWriter writer, RpcArguments<T1, T2> value, MessagePackSerializerOptions options)
        {
            writer.WriteArrayHeader(2);
            ArgumentItems.Write(ref writer, value.Item1, options);
            ArgumentItems.Write(ref writer, value.Item2, options);
        }

        public RpcArguments<T1, T2> Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            // For RpcArguments<long, int>, the array [7] gives Item1 = 7 and Item2 = 0.
            var items = new ArgumentItems(reader.ReadArrayHeader(), options);
            var value = new RpcArguments<T1, T2>(
                items.Read<T1>(ref reader),
                items.Read<T2>(ref reader));
            items.SkipRest(ref reader);
            return value;
        }
    }
}
