using Velmoria.Server.Rankings;

namespace Velmoria.Server.Storage;

/// <summary>The scores table. Higher values rank first, then shorter times, then older accounts; deleted accounts do not rank.</summary>
internal readonly struct ScoreRows(Transaction db)
{
    /// <summary>The scores that rank on board ?1 in season ?2.</summary>
    public const string Ranked = "scores JOIN accounts ON id = account_id WHERE board = ?1 AND season = ?2 AND deleted_on_day IS NULL";

    /// <summary>The order of <see cref="Ranked"/>, best first; <see cref="RankOf"/> counts in it.</summary>
    public const string Order = "value DESC, seconds, account_id";

    public void Record(long accountId, Score score) => db.Execute(
        "INSERT OR REPLACE INTO scores VALUES (?1, ?2, ?3, ?4, ?5)",
        score.Board.ToString(), score.Season, accountId, score.Value, score.Seconds);

    public List<RankLine> Top(Board board, int season, int count)
    {
        var rank = 0;
        return db.Query(
            $"SELECT name, level, value, seconds FROM {Ranked} ORDER BY {Order} LIMIT ?3",
            row => new RankLine(++rank, row.GetString(0), row.GetInt32(1), row.GetInt64(2), row.GetInt32(3)),
            board.ToString(), season, count);
    }

    public int RankOf(long accountId, Score score) => db.Query(
        $"SELECT count(*) + 1 FROM {Ranked} AND (value > ?3 OR (value = ?3 AND (seconds, account_id) < (?4, ?5)))",
        row => row.GetInt32(0), score.Board.ToString(), score.Season, score.Value, score.Seconds, accountId)[0];

    /// <summary>An account's scores on a board, oldest season first.</summary>
    public List<Score> Of(long accountId, Board board, int firstSeason, int lastSeason) => db.Query(
        "SELECT season, value, seconds FROM scores WHERE account_id = ?1 AND board = ?2 AND season BETWEEN ?3 AND ?4 ORDER BY season",
        row => new Score(board, row.GetInt64(1), row.GetInt32(2), row.GetInt32(0)),
        accountId, board.ToString(), firstSeason, lastSeason);
}
