namespace Velmoria.Server.Storage;

/// <summary>
/// A call that was undone because the disk refused the database's write. Whoever runs the server needs the remedy, not a trace of
/// the code, so it is told in one line.
/// </summary>
internal sealed class UnwritableDatabaseException(string problem)
    : Exception($"A call was undone: the database cannot be written, the disk may be full or read-only ({problem.TrimEnd('.')}).")
{
    public override string ToString() => Message;
}
