using System.Buffers;
using MessagePack;

namespace ZelkServer.Shared.Rpc;

/// <summary>Writes the frames of a hub connection. Each is a MessagePack array, and its length tells its kind.</summary>
public static class HubFrame
{
    /// <summary>[method id, payload]: a broadcast, or a request that wants no answer.</summary>
    public const int OneWayLength = 2;

    /// <summary>[message id, method id, payload]: a request, or the response to it.</summary>
    public const int ExchangeLength = 3;

    /// <summary>[message id, status code, detail, message]: the failure of a request.</summary>
    public const int ErrorLength = 4;

    public static byte[] OneWay<T>(int methodId, T payload, RpcSerializer serializer) => Write([methodId], null, payload, serializer);

    public static byte[] Exchange<T>(int messageId, int methodId, T payload, RpcSerializer serializer) =>
        Write([messageId, methodId], null, payload, serializer);

    public static byte[] Error(int messageId, Grpc.Core.Status status, string? message, RpcSerializer serializer) =>
        Write([messageId, (int)status.StatusCode], status.Detail ?? "", message, serializer);

    private static byte[] Write<T>(ReadOnlySpan<int> numbers, string? detail, T payload, RpcSerializer serializer)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(numbers.Length + (detail == null ? 1 : 2));
        foreach (var number in numbers)
        {
            writer.Write(number);
        }

        if (detail != null)
        {
            writer.Write(detail);
        }

        MessagePackSerializer.Serialize(ref writer, payload, serializer.Options);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }
}
