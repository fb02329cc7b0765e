using System.Threading.Channels;
using Grpc.Core;

namespace Velmoria.Server.Chat;

/// <summary>
/// One stream of the hub. Frames for it wait in a queue, so that a slow reader holds up nobody else, and what waits is bounded in bytes,
/// so that a reader that reads nothing costs the server little. A reader that falls behind the lines said in its rooms loses the oldest of
/// those it has not been sent, which the room's backlog keeps for a later join, and not its stream: however fast each sender is, many of
/// them together can say more than a slow reader takes. The answers to its own calls are never dropped: when they alone would pass the
/// bound, the stream ends with <see cref="Overflowed"/>, and the game connects again as after a dropped connection.
/// </summary>
/// <param name="reading">Cancelled when the server ends the stream, which then reads no more.</param>
internal sealed class ChatMember(CancellationTokenSource reading, long accountId)
{
    /// <summary>
    /// The most bytes that wait for a member, answers and room lines together: two full backlogs of the longest lines that the game
    /// writes, with room to spare (a test of the server builds them), which is all that a game that reads has waiting at once, as it waits for
    /// the answer to each join before it sends the next.
    /// </summary>
    internal const int MaxWaitingBytes = 256 * 1024;

    /// <summary>What a waiting frame holds beyond its bytes: the array's header and its place in the queue.</summary>
    internal const int FrameOverhead = 80;

    internal static readonly Status Overflowed = new(
        StatusCode.ResourceExhausted, "The answers waiting for this connection passed its bound: it reads too little.");

    private readonly Lock _lock = new();

    /// <summary>Every frame waiting, oldest first, and those of them that are room lines, oldest first.</summary>
    private readonly LinkedList<byte[]> _waiting = [];
    private readonly Queue<LinkedListNode<byte[]>> _waitingLines = [];
    private long _waitingBytes;
    private long _answerBytes;

    /// <summary>Holds one wake-up for <see cref="WriteAllAsync"/> while frames wait, and ends it once closed.</summary>
    private readonly Channel<bool> _wake = System.Threading.Channels.Channel.CreateBounded<bool>(
        new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite });

    /// <summary>The account whose login opened the connection.</summary>
    public long AccountId => accountId;

    /// <summary>Guarded by the lock of <see cref="ChatRooms"/>.</summary>
    public HashSet<string> Rooms { get; } = [];

    /// <summary>Why the server ended the stream, or null while it has not.</summary>
    public Status? Ending { get; private set; }

    /// <summary>The bytes waiting, as the bound counts them.</summary>
    internal long WaitingBytes
    {
        get
        {
            lock (_lock)
            {
                return _waitingBytes;
            }
        }
    }

    /// <summary>
    /// Ends the stream with a status, and drops what waits for it: the first reason given is the one that the client hears, after
    /// the frame that is on its way.
    /// </summary>
    public void End(Status why)
    {
        lock (_lock)
        {
            Ending ??= why;
            DropAll();
        }

        _ = reading.CancelAsync();
    }

    /// <summary>Sends what the member's own call brought: an answer, or the backlog of a room it joins. Never dropped.</summary>
    public void Send(byte[] frame)
    {
        lock (_lock)
        {
            if (Ending != null)
            {
                return;
            }

            if (_answerBytes + CostOf(frame) <= MaxWaitingBytes)
            {
                _waiting.AddLast(frame);
                _answerBytes += CostOf(frame);
                _waitingBytes += CostOf(frame);
                DropLinesOverBound();
                _wake.Writer.TryWrite(true);
                return;
            }
        }

        End(Overflowed);
    }

    /// <summary>Sends a line said in one of the member's rooms, in place of the oldest lines waiting when the bound is reached.</summary>
    public void SendLine(byte[] frame)
    {
        lock (_lock)
        {
            if (Ending != null || _answerBytes + CostOf(frame) > MaxWaitingBytes)
            {
                return;
            }

            _waitingLines.Enqueue(_waiting.AddLast(frame));
            _waitingBytes += CostOf(frame);
            DropLinesOverBound();
        }

        _wake.Writer.TryWrite(true);
    }

    /// <summary>Lets <see cref="WriteAllAsync"/> end once the queue is empty.</summary>
    public void Close() => _wake.Writer.TryComplete();

    /// <summary>Writes until closed and empty, or until <paramref name="cancellation"/> says that the client or the server has gone.</summary>
    public async Task WriteAllAsync(IServerStreamWriter<byte[]> stream, CancellationToken cancellation)
    {
        while (await _wake.Reader.WaitToReadAsync(cancellation))
        {
            _wake.Reader.TryRead(out _);
            while (Next() is { } frame)
            {
                await stream.WriteAsync(frame, cancellation);
            }
        }
    }

    private static long CostOf(byte[] frame) => frame.Length + FrameOverhead;

    private void DropLinesOverBound()
    {
        while (_waitingBytes > MaxWaitingBytes && _waitingLines.TryDequeue(out var oldest))
        {
            _waiting.Remove(oldest);
            _waitingBytes -= CostOf(oldest.Value);
        }
    }

    private void DropAll()
    {
        _waiting.Clear();
        _waitingLines.Clear();
        _waitingBytes = _answerBytes = 0;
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
            _waitingBytes -= CostOf(first.Value);
            if (_waitingLines.TryPeek(out var line) && line == first)
            {
                _waitingLines.Dequeue();
            }
            else
            {
                _answerBytes -= CostOf(first.Value);
            }

            return first.Value;
        }
    }
}
