using System.Collections.Concurrent;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Chat;

/// <summary>
/// Holds each sender to the <see cref="ChatPace"/>, over all of their connections together, on the elapsed time of
/// <paramref name="clock"/>. Kept in memory, like the chat.
/// </summary>
internal sealed class SenderPaces(TimeProvider clock)
{
    private const int PruneAbove = 10_000;

    /// <summary>For each sender, the moment by which their allowance is whole again.</summary>
    private readonly ConcurrentDictionary<long, TimeSpan> _whole = new();

    /// <summary>Counts a line against the sender's allowance; false, counting nothing, when it is spent.</summary>
    public bool TryTake(long sender)
    {
        var now = ChatPace.Now(clock);
        if (_whole.Count > PruneAbove)
        {
            foreach (var (id, whole) in _whole.Where(entry => entry.Value <= now))
            {
                _whole.TryRemove(KeyValuePair.Create(id, whole));
            }
        }

        while (true)
        {
            var known = _whole.TryGetValue(sender, out var whole);
            if (ChatPace.Take(known ? whole : null, now) is not { } next)
            {
                return false;
            }

            if (known ? _whole.TryUpdate(sender, next, whole) : _whole.TryAdd(sender, next))
            {
                return true;
            }
        }
    }
}
