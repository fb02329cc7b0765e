using Velmoria.Server.Storage;

namespace Velmoria.Server.Calls;

/// <summary>
/// Turns a fault of the stored data into an answer that a player's game words, and tells whoever runs the server without filling
/// the log: a disk that refuses writes once a minute, with the calls undone meanwhile, and each unreadable account once.
/// </summary>
internal sealed class StorageFaults(TimeProvider clock, Action<Exception> report)
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly HashSet<long> _toldAccounts = [];
    private long? _lastTold;
    private int _untold;

    public static bool IsUnwritable(Exception e) => Database.IsUnwritable(e);

    /// <returns>The status with which the undone call is answered.</returns>
    public int Unwritable(Exception fault)
    {
        lock (_toldAccounts)
        {
            if (_lastTold is { } last && clock.GetElapsedTime(last) < Interval)
            {
                _untold++;
                return ReplyStatus.ServerCannotWrite;
            }

            report(new UnwritableDatabaseException(fault.Message, _untold));
            (_lastTold, _untold) = (clock.GetTimestamp(), 0);
            return ReplyStatus.ServerCannotWrite;
        }
    }

    public void Unreadable(UnreadableAccountException fault)
    {
        lock (_toldAccounts)
        {
            if (_toldAccounts.Add(fault.AccountId))
            {
                report(fault);
            }
        }
    }
}
