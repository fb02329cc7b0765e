using Velmoria.Server.Storage;

namespace Velmoria.Server.Rankings;

/// <summary>A board as one player sees it: their own line, and the best lines, among which theirs may be too.</summary>
internal sealed record Ranking(RankLine Own, List<RankLine> Best)
{
    private const int Length = 100;

    public static Ranking Read(Call call, Board board, int season = 0)
    {
        var (score, rank) = Place(call.Db, call.Account.Id, board, season);
        var own = new RankLine(rank, call.Account.Name, call.Player.Level, score.Value, score.Seconds);
        return new Ranking(own, call.Db.Scores.Top(board, season, Length));
    }

    /// <summary>The final ranking of an ended season, which its first reading makes, and every later one reads as it was made.</summary>
    public static Ranking ReadFinal(Call call, Board board, int season)
    {
        var finals = call.Db.FinalRanks;
        finals.MakeOnce(board, season);
        var (rank, value, seconds) = finals.Of(call.Account.Id, board, season) ?? default;
        return new Ranking(new RankLine(rank, call.Account.Name, call.Player.Level, value, seconds), finals.Top(board, season, Length));
    }

    /// <summary>An account's score on a board, and its rank there, which is 0 while it has no score.</summary>
    public static (Score Score, int Rank) Place(Transaction db, long accountId, Board board, int season = 0)
    {
        var score = db.Scores.Of(accountId, board, season, season).FirstOrDefault();
        return (score, score.Value > 0 ? db.Scores.RankOf(accountId, score) : 0);
    }
}
