/*
 * Answers each formatter request from a static generic field that holds one result per type T,
 * filled on first use from RpcArgumentResolverHelper's table, so the dictionary is searched once
 * per type even when the answer is null.
 */
using MessagePack;
using MessagePack.Formatters;

namespace ZelkServer.Shared.Formatters;

/// <summary>Serves the formatters of the argument tuples.</summary>
public sealed class RpcArgumentResolver : IFormatterResolver
{
    public static readonly RpcArgumentResolver Instance = new();

    private RpcArgumentResolver()
    {
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() => FormatterCache<T>.Formatter;

    private static class FormatterCache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter =
            (IMessagePackFormatter<T>?)RpcArgumentResolverHelper.GetFormatter(typeof(T));
    }
}
