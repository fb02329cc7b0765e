namespace Velmoria.Server.Storage;

/// <summary>A transaction that waits for the writer, and its answer, which is given only once the commit that holds it is on disk.</summary>
internal sealed class PendingWrite(Func<Transaction, object?> work)
{
    private readonly TaskCompletionSource<object?> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private object? _result;

    /// <summary>Completed by <see cref="Answer()"/>: the caller goes on elsewhere than on the writer's thread.</summary>
    public Task<object?> Answered => _answer.Task;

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
    public void Answer(Exception fault) => _answer.SetException(fault);
}
