/*
 * Carries four call arguments to and from a MessagePack array, where only position tells which
 * value is which. Writing and reading must therefore keep the same order, and each element goes
 * through the formatter that the options' resolver supplies for its type.
 */
using MessagePack;
using MessagePack.Formatters;

namespace ZelkServer.Shared.Formatters;

/// <summary>The arguments of a method with four parameters, which travel as one flat array.</summary>
public readonly struct RpcArguments<T1, T2, T3, T4>(T1 item1, T2 item2, T3 item3, T4 item4)
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;
    public T4 Item4 { get; } = item4;

    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class Formatter : IMessagePackFormatter<RpcArguments<T1, T2, T3, T4>>
    {
        public void Serialize(
            ref MessagePackWriter writer, RpcArguments<T1, T2, T3, T4> value, MessagePackSerializerOptions options)
        {
            writer.WriteArrayHeader(4);
            ArgumentItems.Write(ref writer, value.Item1, options);
            ArgumentItems.Write(ref writer, value.Item2, options);
            ArgumentItems.Write(ref writer, value.Item3, options);
            ArgumentItems.Write(ref writer, value.Item4, options);
        }

        public RpcArguments<T1, T2, T3, T4> Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            // Must stay a mutable local: each Read lowers the count inside this struct, and a copy
            // would lose track of it.
            var items = new ArgumentItems(reader.ReadArrayHeader(), options);
            var value = new RpcArguments<T1, T2, T3, T4>(
                items.Read<T1>(ref reader),
                items.Read<T2>(ref reader),
                items.Read<T3>(ref reader),
                items.Read<T4>(ref reader));
            // Moves the reader past surplus elements, so that whatever follows the array is read
            // from its proper start.
            items.SkipRest(ref reader);
            return value;
        }
    }
}
