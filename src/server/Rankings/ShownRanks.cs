using System.Collections.Concurrent;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Rankings;

/// <summary>
/// The ranking on a board that each player's client was last given. The client goes on showing its rank until it asks again, and after
/// a better result it places that result in the list it holds and shows the rank it comes to. The chat lets a line wear either, as well
/// as the rank of the moment, for as long as the client may go before it asks again. Kept in memory, like the chat.
/// </summary>
internal sealed class ShownRanks
{
    /// <summary>
    /// The client forgets its rankings once each <see cref="RankingRefresh.Period"/> and asks again when it next shows one, which the
    /// lobby does after every battle; a sixth of a period more covers a client whose clock runs a little behind the server's.
    /// </summary>
    public static readonly TimeSpan Lifetime = RankingRefresh.Period + (RankingRefresh.Period / 6);

    private readonly ConcurrentDictionary<long, (int Rank, (long Value, int Seconds)[] Best, DateTimeOffset Until)> _shown = new();

    public void Show(long accountId, Ranking ranking, DateTimeOffset now) =>
        _shown[accountId] = (ranking.Own.Rank, [.. ranking.Best.Select(line => (line.Value, line.Seconds))], now + Lifetime);

    /// <summary>
    /// The rank the client was given, and the one it comes to with <paramref name="now"/>: above the first line of its list that the
    /// score beats, unless its own line comes first, which only keeps its rank. Nothing when the account has been given none since the
    /// server started, or none within the <see cref="Lifetime"/>.
    /// </summary>
    public int[] Of(long accountId, Score now, DateTimeOffset time)
    {
        if (!_shown.TryGetValue(accountId, out var shown))
        {
            return [];
        }

        if (time >= shown.Until)
        {
            _shown.TryRemove(KeyValuePair.Create(accountId, shown));
            return [];
        }

        for (var i = 0; i < shown.Best.Length && i != shown.Rank - 1; i++)
        {
            var (value, seconds) = shown.Best[i];
            if (now.Value > value || (now.Value == value && now.Seconds < seconds))
            {
                return [shown.Rank, i + 1];
            }
        }

        return [shown.Rank];
    }
}
