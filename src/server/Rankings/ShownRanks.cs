using System.Collections.Concurrent;

namespace Velmoria.Server.Rankings;

/// <summary>
/// The rank on a board that each player's client was last given. The client goes on showing it until it asks again, and the chat lets a
/// line wear it as well as the rank of the moment. Kept in memory, like the chat.
/// </summary>
internal sealed class ShownRanks
{
    private readonly ConcurrentDictionary<long, int> _ranks = new();

    public void Show(long accountId, int rank) => _ranks[accountId] = rank;

    /// <summary>0 when the account has been given none since the server started.</summary>
    public int Of(long accountId) => _ranks.GetValueOrDefault(accountId);
}
