using System.Threading.Channels;
using Grpc.Core;

namespace Velmoria.Server.Chat;

/// <summary>One connection to the hub. Frames for it wait in a queue, so that a slow reader holds up nobody else.</summary>
internal sealed class ChatMember(CancellationTokenSource connection, long accountId)
{
    private const int MaxWaitingFrames = 1024;

    private readonly Channel<byte[]> _outbox = System.Threading.Channels.Channel.CreateBounded<byte[]>(MaxWaitingFrames);

    /// <summary>The account whose login opened the connection.</summary>
    public long AccountId => accountId;

    /// <summary>Guarded by the lock of <see cref="ChatRooms"/>.</summary>
    public HashSet<string> Rooms { get; } = [];

    /// <summary>
    /// A client that has fallen hopelessly behind is cut off; it reconnects and gets the backlog. As each sender is held to a person's
    /// pace, no one sender's lines can put a reader that far behind.
    /// </summary>
    public void Send(byte[] frame)
    {
        if (!_outbox.Writer.TryWrite(frame))
        {
            _ = connection.CancelAsync();
        }
    }

    /// <summary>Lets <see cref="WriteAllAsync"/> end once the queue is empty.</summary>
    public void Close() => _outbox.Writer.TryComplete();

    public async Task WriteAllAsync(IServerStreamWriter<byte[]> stream)
    {
        await foreach (var frame in _outbox.Reader.ReadAllAsync(connection.Token))
        {
            await stream.WriteAsync(frame, connection.Token);
        }
    }
}
