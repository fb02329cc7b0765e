namespace Velmoria.Server.Storage;

/// <summary>
/// A transaction that waits for the writer, and its answer, which is given only once the commit that holds it is on disk. It may be
/// committed, and seen by reads, a little before that.
/// </summary>
/// <param name="work">The transaction's work.</param>
/// <param name="isWhole">
/// Whether the work keeps itself whole, so that it needs no savepoint of the writer's: it changes nothing or makes one statement's
/// change, or holds what else it does in a savepoint of its own (<see cref="Transaction.InSavepoint"/>).
/// </param>
/// <param name="committed">
/// Called on the writer's thread once the commit has been made or has failed, before the answer: it must be quick and must not block.
/// </param>
internal sealed class PendingWrite(Func<Transaction, object?> work, bool isWhole = false, Action? committed = null)
{
    private readonly TaskCompletionSource<object?> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private object? _result;
    private Action? _committed = committed;

    /// <summary>Completed by <see cref="Answer()"/>: the caller goes on elsewhere than on the writer's thread.</summary>
    public Task<object?> Answered => _answer.Task;

    /// <summary>Whether the work keeps itself whole, and is run without a savepoint of the writer's.</summary>
    public bool IsWhole { get; } = isWhole;

    /// <summary>What the work threw, which undid it.</summary>
    public Exception? Fault { get; private set; }

    public void Run(Transaction db)
    {
        try
        {
            _result = work(db);
        }
        catch (Exception e)
        {
            Fault = e;
        }
    }

    /// <summary>
    /// The commit that holds the work has been made, or has failed: from then on every read sees what it stored. Nothing of it may be
    /// told before <see cref="Answered"/>, which waits for the commit to be on disk.
    /// </summary>
    public void MarkCommitted() => Interlocked.Exchange(ref _committed, null)?.Invoke();

    /// <summary>Gives the work's own outcome, now that the commit is on disk.</summary>
    public void Answer()
    {
        if (Fault == null)
        {
            _answer.SetResult(_result);
        }
        else
        {
            _answer.SetException(Fault);
        }
    }

    /// <summary>The commit failed, so nothing of this work is stored, whatever it did or said.</summary>
    public void Answer(Exception fault)
    {
        MarkCommitted();
        _answer.SetException(fault);
    }
}
