namespace Velmoria.Server.Rankings;

/// <summary>A board as one player sees it: their own line, and the best lines, among which theirs may be too.</summary>
internal sealed record Ranking(RankLine Own, List<RankLine> Best)
{
    private const int Length = 100;

    public static Ranking Read(Call call, Board board, int season = 0)
    {
        var score = call.Db.Scores.Of(call.Account.Id, board, season, season).FirstOrDefault();
        var rank = score.Value > 0 ? call.Db.Scores.RankOf(call.Account.Id, score) : 0;
        var own = new RankLine(rank, call.Account.Name, call.Player.Level, score.Value, score.Seconds);
        return new Ranking(own, call.Db.Scores.Top(board, season, Length));
    }
}
