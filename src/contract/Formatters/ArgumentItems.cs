using MessagePack;

namespace ZelkServer.Shared.Formatters;

/// <summary>Walks an argument array: items that the sender left out read as defaults, and surplus items are skipped.</summary>
internal struct ArgumentItems(int remaining, MessagePackSerializerOptions options)
{
    public static void Write<T>(ref MessagePackWriter writer, T item, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<T>().Serialize(ref writer, item, options);

    public T Read<T>(ref MessagePackReader reader) =>
        remaining-- > 0 ? options.Resolver.GetFormatterWithVerify<T>().Deserialize(ref reader, options) : default!;

    public void SkipRest(ref MessagePackReader reader)
    {
        while (remaining-- > 0)
        {
            reader.Skip();
        }
    }
}
