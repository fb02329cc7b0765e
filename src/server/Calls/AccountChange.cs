using Velmoria.Server.Rankings;
using Velmoria.Server.Storage;

namespace Velmoria.Server.Calls;

/// <summary>What a call changed of its account: the progress to store, and the scores that it improved.</summary>
internal sealed record AccountChange(long AccountId, int Level, string State, List<Score> Scores)
{
    public void Store(Transaction db)
    {
        db.Accounts.Save(AccountId, Level, State);
        foreach (var score in Scores)
        {
            db.Scores.Record(AccountId, score);
        }
    }
}
