using Velmoria.Server.Rankings;

namespace Velmoria.Server.Storage;

/// <summary>The final rankings of ended seasons. A place once made stays; a deleted account keeps its place but is not listed.</summary>
internal readonly struct FinalRankRows(Transaction db)
{
    public bool IsMade(Board board, int season) =>
        db.Query("SELECT 1 FROM final_seasons WHERE board = ?1 AND season = ?2", _ => true, board.ToString(), season).Count > 0;

    /// <summary>Ranks the season's scores as they stand, in the order of <see cref="ScoreRows"/>, unless that was done before.</summary>
    public void MakeOnce(Board board, int season)
    {
        if (IsMade(board, season))
        {
            return;
        }

        db.Execute("INSERT INTO final_seasons VALUES (?1, ?2)", board.ToString(), season);
        db.Execute(
            $"""
            INSERT INTO final_ranks
            SELECT board, season, account_id, row_number() OVER (ORDER BY {ScoreRows.Order}), value, seconds FROM {ScoreRows.Ranked}
            """,
            board.ToString(), season);
    }

    public List<RankLine> Top(Board board, int season, int count) => db.Query(
        """
        SELECT rank, name, level, value, seconds FROM final_ranks JOIN accounts ON id = account_id
        WHERE board = ?1 AND season = ?2 AND deleted_on_day IS NULL ORDER BY rank LIMIT ?3
        """,
        row => new RankLine(row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt64(3), row.GetInt32(4)),
        board.ToString(), season, count);

    /// <summary>An account's place, or nothing when it had no score or was deleted when the ranking was made.</summary>
    public (int Rank, long Value, int Seconds)? Of(long accountId, Board board, int season) => db.Query(
        "SELECT rank, value, seconds FROM final_ranks WHERE account_id = ?1 AND board = ?2 AND season = ?3",
        row => ((int Rank, long Value, int Seconds)?)(row.GetInt32(0), row.GetInt64(1), row.GetInt32(2)),
        accountId, board.ToString(), season).FirstOrDefault();
}
