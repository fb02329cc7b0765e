/*
 * Carries nine call arguments to and from a flat MessagePack array. Serialize writes a fixed count
 * and then the items in parameter order; Deserialize takes the count from the sender and lets
 * ArgumentItems fill or skip the difference.
 */
using MessagePack;
using MessagePack.Formatters;

namespace ZelkServer.Shared.Formatters;

/// <summary>The arguments of a method with nine parameters, which travel as one flat array.</summary>
public readonly struct RpcArguments<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
    T1 item1, T2 item2, T3 item3, T4 item4, T5 item5, T6 item6, T7 item7, T8 item8, T9 item9)
{
    public T1 Item1 { get; } = item1;
    public T2 Item2 { get; } = item2;
    public T3 Item3 { get; } = item3;
    public T4 Item4 { get; } = item4;
    public T5 Item5 { get; } = item5;
    public T6 Item6 { get; } = item6;
    public T7 Item7 { get; } = item7;
    public T8 Item8 { get; } = item8;
    public T9 Item9 { get; } = item9;

    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class Formatter : IMessagePackFormatter<RpcArguments<T1, T2, T3, T4, T5, T6, T7, T8, T9>>
    {
        public void Serialize(
            ref MessagePackWriter writer, RpcArguments<T1, T2, T3, T4, T5, T6, T7, T8, T9> value, MessagePackSerializerOptions options)
        {
            // The count must equal the number of Write calls below, or a reader would take too few
            // elements or run into the data that follows.
            writer.WriteArrayHeader(9);
            ArgumentItems.Write(ref writer, value.Item1, options);
            ArgumentItems.Write(ref writer, value.Item2, options);
            ArgumentItems.Write(ref writer, value.Item3, options);
            ArgumentItems.Write(ref writer, value.Item4, options);
            ArgumentItems.Write(ref writer, value.Item5, options);
            ArgumentItems.Write(ref writer, value.Item6, options);
            ArgumentItems.Write(ref writer, value.Item7, options);
            ArgumentItems.Write(ref writer, value.Item8, options);
            ArgumentItems.Write(ref writer, value.Item9, options);
        }

        public RpcArguments<T1, T2, T3, T4, T5, T6, T7, T8, T9> Deserialize(
            ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            // With an array of seven, Item1 to Item7 are read and Item8 and Item9 become defaults;
            // with eleven, all nine are read and two are skipped. A nil where the array should
            // start makes ReadArrayHeader throw.
            var items = new ArgumentItems(reader.ReadArrayHeader(), options);
            // C# evaluates constructor arguments from left to right, which is what matches the
            // reads to the order on the wire.
            var value = new RpcArguments<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
                items.Read<T1>(ref reader),
                items.Read<T2>(ref reader),
                items.Read<T3>(ref reader),
                items.Read<T4>(ref reader),
                items.Read<T5>(ref reader),
                items.Read<T6>(ref reader),
                items.Read<T7>(ref reader),
                items.Read<T8>(ref reader),
                items.Read<T9>(ref reader));
            items.SkipRest(ref reader);
            return value;
        }
    }
}
