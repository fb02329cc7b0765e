namespace Velmoria.Server.Calls;

/// <summary>
/// Lets the calls of one login through one at a time, in the order in which they came, and those of others beside them. An account has
/// one live login, so its calls keep their order: a call of a login that another has replaced is refused.
/// </summary>
internal sealed class LoginTurns
{
    private readonly Dictionary<string, Turn> _turns = [];

    /// <summary>Waits for the login's turn, which lasts until the returned value is disposed.</summary>
    public async Task<IDisposable> EnterAsync(string bearer)
    {
        Turn turn;
        lock (_turns)
        {
            if (!_turns.TryGetValue(bearer, out turn!))
            {
                _turns[bearer] = turn = new Turn(this, bearer);
            }

            turn.Waiting++;
        }

        // Its waiters are let through first come, first served.
        await turn.Gate.WaitAsync().ConfigureAwait(false);
        return turn;
    }

    private sealed class Turn(LoginTurns turns, string bearer) : IDisposable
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
                    turns._turns.Remove(bearer);
                }
            }

            Gate.Release();
        }
    }
}
