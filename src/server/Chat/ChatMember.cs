using System.Threading.Channels;
using Grpc.Core;

namespace Velmoria.Server.Chat;

/// <summary>
/// One connection to the hub. Frames for it wait in a queue, so that a slow reader holds up nobody else. A reader that falls behind
/// the lines said in its rooms loses the oldest of those it has not been sent, which the room's backlog keeps for a later join, and
/// never its connection: however fast each sender is, many of them together can say more than a slow reader takes.
/// </summary>
internal sealed class ChatMember(CancellationTokenSource connection, long accountId)
{
    /// <summary>The most lines said in its rooms that wait for a member.</summary>
    internal const int MaxWaitingLines = 1024;

    /// <summary>
    /// The most answers to its own calls that wait for a member. Only a client that calls on and reads nothing comes to it, and that
    /// client is cut off, as an answer is never dropped.
    /// </summary>
    private const int MaxWaitingAnswers = 1024;

    private readonly Lock _lock = new();

    /// <summary>Every frame waiting, oldest first, and those of them that are room lines, oldest first.</summary>
    private readonly LinkedList<byte[]> _waiting = [];
    private readonly Queue<LinkedListNode<byte[]>> _waitingLines = [];

    /// <summary>Holds one wake-up for <see cref="WriteAllAsync"/> while frames wait, and ends it once closed.</summary>
    private readonly Channel<bool> _wake = System.Threading.Channels.Channel.CreateBounded<bool>(
        new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite });

    /// <summary>The account whose login opened the connection.</summary>
    public long AccountId => accountId;

    /// <summary>Guarded by the lock of <see cref="ChatRooms"/>.</summary>
    public HashSet<string> Rooms { get; } = [];

    /// <summary>Sends what the member's own call brought: an answer, or the backlog of a room it joins. Never dropped.</summary>
    public void Send(byte[] frame)
    {
        lock (_lock)
        {
            if (_waiting.Count - _waitingLines.Count >= MaxWaitingAnswers)
            {
                _ = connection.CancelAsync();
                return;
            }

            _waiting.AddLast(frame);
        }

        _wake.Writer.TryWrite(true);
    }

    /// <summary>Sends a line said in one of the member's rooms, in place of the oldest line waiting when the queue is full.</summary>
    public void SendLine(byte[] frame)
    {
        lock (_lock)
        {
            if (_waitingLines.Count >= MaxWaitingLines)
            {
                _waiting.Remove(_waitingLines.Dequeue());
            }

            _waitingLines.Enqueue(_waiting.AddLast(frame));
        }

        _wake.Writer.TryWrite(true);
    }

    /// <summary>Lets <see cref="WriteAllAsync"/> end once the queue is empty.</summary>
    public void Close() => _wake.Writer.TryComplete();

    public async Task WriteAllAsync(IServerStreamWriter<byte[]> stream)
    {
        while (await _wake.Reader.WaitToReadAsync(connection.Token))
        {
            _wake.Reader.TryRead(out _);
            while (Next() is { } frame)
            {
                await stream.WriteAsync(frame, connection.Token);
            }
        }
    }

    private byte[]? Next()
    {
        lock (_lock)
        {
            if (_waiting.First is not { } first)
            {
                return null;
            }

            _waiting.RemoveFirst();
            if (_waitingLines.TryPeek(out var line) && line == first)
            {
                _waitingLines.Dequeue();
            }

            return first.Value;
        }
    }
}
