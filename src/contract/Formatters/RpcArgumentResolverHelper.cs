/*
 * Maps each listed argument tuple or list type to one shared formatter instance.
 * RpcArgumentResolver asks it by runtime type, and a type outside the table yields null, which
 * tells the serializer that this resolver does not serve it.
 */
using MessagePack.Formatters;
using ZelkServer.Shared.Packets.ModeBoss;

namespace ZelkServer.Shared.Formatters;

/// <summary>The table of every argument shape that a service or hub method uses, and of the lists inside them.</summary>
internal static class RpcArgumentResolverHelper
{
    /// <summary>
    /// Each combination of type arguments is a type of its own, so a method with a new combination
    /// needs a new line here, and listing one does not cover its neighbours. Listing the same type
    /// twice makes the constructor throw, and the class then fails to initialize.
    /// </summary>
    private static readonly Dictionary<Type, IMessagePackFormatter> lookup = new(
    [
        Entry(new RpcArguments<long, List<int>>.Formatter()),
        Entry(new RpcArguments<long, List<long>>.Formatter()),
        Entry(new RpcArguments<long, ModeBossResult>.Formatter()),
        Entry(new RpcArguments<long, int>.Formatter()),
        Entry(new RpcArguments<long, long>.Formatter()),
        Entry(new RpcArguments<long, string>.Formatter()),
        Entry(new RpcArguments<string, List<string>>.Formatter()),
        Entry(new RpcArguments<string, int>.Formatter()),
        Entry(new RpcArguments<string, string>.Formatter()),
        Entry(new RpcArguments<long, bool, List<int>>.Formatter()),
        Entry(new RpcArguments<long, int, List<int>>.Formatter()),
        Entry(new RpcArguments<long, int, int>.Formatter()),
        Entry(new RpcArguments<long, long, bool>.Formatter()),
        Entry(new RpcArguments<long, string, int>.Formatter()),
        Entry(new RpcArguments<long, string, string>.Formatter()),
        Entry(new RpcArguments<long, long, long, long>.Formatter()),
        Entry(new RpcArguments<long, string, bool, int>.Formatter()),
        Entry(new RpcArguments<long, string, int, int>.Formatter()),
        Entry(new RpcArguments<long, string, int, long>.Formatter()),
        Entry(new RpcArguments<long, string, int, bool, bool, int, int, int, int>.Formatter()),
        Entry(new ListFormatter<int>()),
        Entry(new ListFormatter<long>()),
        Entry(new ListFormatter<string>()),
    ]);

    public static IMessagePackFormatter? GetFormatter(Type type) => lookup.GetValueOrDefault(type);

    /// <summary>
    /// T is inferred from the formatter's interface, so the key is the serialized type, such as
    /// RpcArguments&lt;long, int&gt;, and cannot disagree with the formatter stored under it.
    /// </summary>
    private static KeyValuePair<Type, IMessagePackFormatter> Entry<T>(IMessagePackFormatter<T> formatter) => new(typeof(T), formatter);
}
