using MessagePack;
using ZelkServer.Shared.Rpc;

namespace Velmoria.Server.Calls;

/// <summary>Reads what clients send, trusting none of it, and writes the replies.</summary>
internal static class Wire
{
    public static readonly RpcSerializer Serializer = new(RpcSerializer.ContractOptions.WithSecurity(MessagePackSecurity.UntrustedData));

    public static byte[] Write(object reply) => MessagePackSerializer.Serialize(reply.GetType(), reply, Serializer.Options);

    public static bool TryRead<T>(ReadOnlyMemory<byte> body, out T? value)
    {
        try
        {
            value = Serializer.Deserialize<T>(body);
            return true;
        }
        catch (MessagePackSerializationException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>Whether <see cref="MessagePackReader"/> threw because of the bytes it was given.</summary>
    public static bool IsMalformed(Exception e) => e is MessagePackSerializationException or EndOfStreamException or OverflowException;
}
