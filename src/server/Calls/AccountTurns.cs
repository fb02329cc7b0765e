namespace Velmoria.Server.Calls;

/// <summary>Lets the calls of one account through one at a time, in the order in which they came, and those of others beside them.</summary>
internal sealed class AccountTurns
{
    private readonly Dictionary<long, Turn> _turns = [];

    /// <summary>Waits for the account's turn, which lasts until the returned value is disposed.</summary>
    public async Task<IDisposable> EnterAsync(long accountId)
    {
        Turn turn;
        lock (_turns)
        {
            if (!_turns.TryGetValue(accountId, out turn!))
            {
                _turns[accountId] = turn = new Turn(this, accountId);
            }

            turn.Waiting++;
        }

        // Its waiters are let through first come, first served.
        await turn.Gate.WaitAsync().ConfigureAwait(false);
        return turn;
    }

    private sealed class Turn(AccountTurns turns, long accountId) : IDisposable
    {
        public SemaphoreSlim Gate { get; } = new(1, 1);

        /// <summary>The calls that hold the turn or wait for it. Guarded by the dictionary.</summary>
        public int Waiting { get; set; }

        public void Dispose()
        {
            lock (turns._turns)
            {
                if (--Waiting == 0)
                {
                    turns._turns.Remove(accountId);
                }
            }

            Gate.Release();
        }
    }
}
