namespace Velmoria.Server.Storage;

/// <summary>
/// A call that was undone because the disk refused the database's write. Whoever runs the server needs the remedy, not a trace of
/// the code, so it is told in one line.
/// </summary>
internal sealed class UnwritableDatabaseException(string problem, int undoneBefore = 0) : Exception(
    $"A call was undone: the database cannot be written, the disk may be full or read-only ({problem.TrimEnd('.')})"
    + (undoneBefore > 0 ? $", as were {undoneBefore} more since the last such line" : "")
    + ". Players are told that the server cannot save, and play on once it can: free some space, or let the server write to its data folder.")
{
    public override string ToString() => Message;
}
