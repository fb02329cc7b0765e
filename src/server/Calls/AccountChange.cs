using Velmoria.Server.Rankings;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Calls;

/// <summary>What a call changed of its account: the progress to store, and the scores that it improved.</summary>
internal sealed record AccountChange(long AccountId, int Level, string State, List<Score> Scores)
{
    public void Store(Transaction db)
    {
        db.Accounts.Save(AccountId, Level, State);
        RecordScores(db);
    }

    /// <summary>
    /// Stores the change over the row that it was worked out from, if that row and the login are still as they were (see
    /// <see cref="AccountRows.SaveOver"/>). Whether it stored; what it stores is whole, and it stores nothing when it gives false.
    /// </summary>
    public bool TryStoreOver(Transaction db, Account read, long loginId) =>
        Scores.Count == 0
            ? db.Accounts.SaveOver(read, loginId, Level, State)
            : db.InSavepoint(() => db.Accounts.SaveOver(read, loginId, Level, State) && RecordScores(db));

    private bool RecordScores(Transaction db)
    {
        foreach (var score in Scores)
        {
            db.Scores.Record(AccountId, score);
        }

        return true;
    }
}
