using Velmoria.Server.Accounts;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Calls;

/// <summary>
/// Runs the calls of logged-in players side by side. A call is worked out on a snapshot of the store, beside the others: decoding the
/// account, the reply and the row to store. The writer's turn only checks that the account's row, the login and the day are as the call
/// found them, and stores the row. A call that changed nothing needs no turn at all. One that found its row moved, or that relied on more
/// of the store than its own row (rankings, purchases, names), or wrote more than it, is worked out again in the writer's turn, as every
/// call was before, so that what it relied on cannot move under it.
/// </summary>
internal static class CallRunner
{
    public static async Task<T> RunAsync<T>(World world, string? bearer, long key, Func<Call, T> work)
    {
        var database = world.Database;
        using var turn = bearer != null ? await world.LoginTurns.EnterAsync(bearer).ConfigureAwait(false) : null;

        Attempt<T>? tried;
        try
        {
            tried = await database.ReadAsync(db =>
            {
                var account = Credentials.Authenticate(world, db, bearer, key);
                var (result, change, call) = Call.Try(world, db, account, work);
                return new Attempt<T>(account, result, change, call.Now, call.HasLookedBeyond);
            }).ConfigureAwait(false);
        }
        catch (WriterNeededException)
        {
            tried = null;
        }

        if (tried is { Change: null })
        {
            return tried.Result;
        }

        return await database.TransactAsync(db =>
        {
            if (tried is { Change: { } change, HasLookedBeyond: false } && IsStillAsFound(world, db, tried, bearer, key))
            {
                change.Store(db);
                return tried.Result;
            }

            return Call.Run(world, db, Credentials.Authenticate(world, db, bearer, key), work);
        }).ConfigureAwait(false);
    }

    /// <summary>
    /// A day or a raid season that has turned since may change what the call pays, and a season's final ranking, made meanwhile by
    /// another call, must not be joined by a score that was counted before it.
    /// </summary>
    private static bool IsStillAsFound<T>(World world, Transaction db, Attempt<T> tried, string? bearer, long key) =>
        world.Now() is var now && now.Day == tried.Now.Day && now.RaidSeason == tried.Now.RaidSeason
        && Credentials.IsStillLive(db, bearer, key, tried.Account.Id) && db.Accounts.IsAsRead(tried.Account);

    private sealed record Attempt<T>(Account Account, T Result, AccountChange? Change, Moment Now, bool HasLookedBeyond);
}
