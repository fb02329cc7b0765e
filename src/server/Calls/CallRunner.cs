using System.Runtime.ExceptionServices;
using Velmoria.Server.Accounts;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Calls;

/// <summary>
/// Runs the calls of logged-in players side by side. A call is worked out on a snapshot of the store, beside the others: decoding the
/// account, the reply and the row to store. A call that changed nothing needs no turn of the writer at all. In the writer's turn, the
/// row is stored by one statement that holds only while the account's row and its live login are as the call found them, once the day
/// is seen to be the same. One that found its row moved, or that relied on more of the store than its own row (rankings, purchases,
/// names), or wrote more than it, is worked out again in the writer's turn, as every call was before, so that what it relied on cannot
/// move under it.
/// </summary>
internal static class CallRunner
{
    public static async Task<T> RunAsync<T>(World world, string? bearer, long key, Func<Call, T> work)
    {
        // The login's turn lasts until what the call did is committed, for its next call to build on; a write ends it on the writer's
        // thread, as it commits. What the call says waits, outside the turn, until the disk holds all that it saw and did.
        var turn = new TurnEnd(bearer != null ? await world.LoginTurns.EnterAsync(bearer).ConfigureAwait(false) : null);
        Task<T> answer;
        try
        {
            answer = await TakeTurnAsync(world, bearer, key, work, turn).ConfigureAwait(false);
        }
        catch
        {
            turn.End();
            throw;
        }

        return await answer.ConfigureAwait(false);
    }

    /// <summary>
    /// Works the call out, and has the writer commit what it changed; gives what completes with its answer once that is on disk. The
    /// turn ends here for a call that has nothing to write, and on the writer's thread as the commit is made for one that has.
    /// </summary>
    private static async Task<Task<T>> TakeTurnAsync<T>(World world, string? bearer, long key, Func<Call, T> work, TurnEnd turn)
    {
        var database = world.Database;
        var keyHash = Credentials.Hash(key);
        if (bearer != null && TryHeld(world, bearer, keyHash, key, work, turn) is { } answer)
        {
            return answer;
        }

        var seenUpTo = database.LastMade;
        var (read, onDisk) = await database.ReadAheadAsync(db =>
        {
            var (account, loginId) = Credentials.AuthenticateLogin(world, db, bearer, key);
            var (result, change, call) = Call.Try(world, db, account, work);
            return new Attempt<T>(account, loginId, result, change, call.Now, call.HasLookedBeyond, call.Player);
        }).ConfigureAwait(false);

        Attempt<T>? tried;
        try
        {
            tried = read.GetResult();
        }
        catch (WriterNeededException)
        {
            tried = null;
        }
        catch (Exception)
        {
            // A refusal too may tell what it read.
            turn.End();
            return TellAsync(read, onDisk);
        }

        if (tried is { Change: null })
        {
            if (bearer != null)
            {
                database.Held.Offer(bearer, keyHash, tried.LoginId, tried.Account, tried.Player, seenUpTo);
            }

            turn.End();
            return TellAsync(read, onDisk);
        }

        return Store(world, bearer, keyHash, key, work, turn, tried);
    }

    /// <summary>
    /// Works the call out on its account as held, if it is, with no read of the store; gives null if it is not held, or if the call
    /// needs more of the store than the account's row, and so is to be worked out from a snapshot.
    /// </summary>
    private static Task<T>? TryHeld<T>(World world, string bearer, byte[] keyHash, long key, Func<Call, T> work, TurnEnd turn)
    {
        // Once a flush has failed, every call goes to the store and is refused there, though what it shows of its own account is on disk.
        var database = world.Database;
        if (database.HasFailedFlush || database.Held.Take(bearer, keyHash) is not { } lease
            || world.Settings.BlockedUids.Contains(lease.Held.Account.Uid))
        {
            return null;
        }

        var (held, onDisk) = (lease.Held, database.OnDiskAsync(lease.Held.Commit));
        Attempt<T> tried;
        try
        {
            var (result, change, call) = Call.Try(world, held.Account, held.Player, work);
            tried = new Attempt<T>(held.Account, held.LoginId, result, change, call.Now, HasLookedBeyond: false, call.Player);
        }
        catch (SnapshotNeededException)
        {
            return null;
        }
        catch (Exception e)
        {
            // What the call did to the account before it threw is dropped with it, as the account is no longer held.
            turn.End();
            return TellAsync(Outcome<Attempt<T>>.Of(ExceptionDispatchInfo.Capture(e)), onDisk);
        }

        if (tried.Change == null)
        {
            database.Held.GiveBack(lease);
            turn.End();
            return TellAsync(Outcome<Attempt<T>>.Of(tried), onDisk);
        }

        return Store(world, bearer, keyHash, key, work, turn, tried);
    }

    /// <summary>Has the writer store what the call changed, over the row that it was worked out from, or work it out again there.</summary>
    private static Task<T> Store<T>(World world, string? bearer, byte[] keyHash, long key, Func<Call, T> work, TurnEnd turn, Attempt<T>? tried)
    {
        // The writer's savepoint is left out: what is stored here is one statement, or in a savepoint of its own.
        var database = world.Database;
        var write = database.Enqueue(
            db => tried is { Change: { } change, HasLookedBeyond: false } && IsSameMoment(world, tried)
                  && change.TryStoreOver(db, tried.Account, tried.LoginId)
                ? Hold(database, bearer, keyHash, tried, change)
                : db.InSavepoint(() => Call.Run(world, db, Credentials.Authenticate(world, db, bearer, key), work)),
            isWhole: true,
            committed: turn.End);
        return AnswerOfAsync<T>(write);
    }

    /// <summary>On the writer's thread, once the change is stored: holds the account as the call left it, for the login's next call.</summary>
    private static T Hold<T>(Database database, string? bearer, byte[] keyHash, Attempt<T> tried, AccountChange change)
    {
        if (bearer != null)
        {
            var (read, stored) = (tried.Account, change.State);
            database.Held.Hold(new HeldAccount(bearer, tried.LoginId, keyHash, new Account(read.Id, read.Uid, read.Name, stored), tried.Player, database.Making));
        }

        return tried.Result;
    }

    private static async Task<T> TellAsync<T>(Outcome<Attempt<T>> read, Task onDisk)
    {
        await onDisk.ConfigureAwait(false);
        return read.GetResult().Result;
    }

    private static async Task<T> AnswerOfAsync<T>(PendingWrite write) => (T)(await write.Answered.ConfigureAwait(false))!;

    /// <summary>
    /// A day or a raid season that has turned since may change what the call pays, and a season's final ranking, made meanwhile by
    /// another call, must not be joined by a score that was counted before it.
    /// </summary>
    private static bool IsSameMoment<T>(World world, Attempt<T> tried) =>
        world.Now() is var now && now.Day == tried.Now.Day && now.RaidSeason == tried.Now.RaidSeason;

    /// <summary>Ends a login's turn once, whichever comes first: the commit, or the end of the call's turn without one.</summary>
    private sealed class TurnEnd(IDisposable? turn)
    {
        private IDisposable? _turn = turn;

        public void End() => Interlocked.Exchange(ref _turn, null)?.Dispose();
    }

    private sealed record Attempt<T>(Account Account, long LoginId, T Result, AccountChange? Change, Moment Now, bool HasLookedBeyond, Player Player);
}
