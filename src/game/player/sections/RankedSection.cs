namespace Zelk;

/// <summary>A section with a ranking, into which it can put the player's new result without asking the server again.</summary>
public abstract class RankedSection<TRow> where TRow : RankRow, new()
{
    /// <summary>Whether the lists below are fresh enough to show.</summary>
    public bool pIsReceivedRankInfo { get; set; }

    public TRow pRankInfo_My { get; set; } = new();

    /// <summary>The top list, best first.</summary>
    public List<TRow> pRankInfos_Other { get; set; } = [];

    /// <summary>Whether one row ranks strictly above another.</summary>
    protected abstract bool Beats(TRow row, TRow other);

    /// <summary>
    /// Writes the result into the player's row and moves it above the first row it beats. A listed row that cannot rise is only
    /// renamed.
    /// </summary>
    protected void PlaceOwnRow(Action<TRow> setResult)
    {
        if (!pIsReceivedRankInfo)
        {
            return;
        }

        TRow own = pRankInfo_My;
        List<TRow> rows = pRankInfos_Other;
        string previousName = own._playerName;
        own._playerName = GlobalData.pInstance.pPlayerName;
        own._playerLevel = GlobalData.pInstance.pLevel;
        setResult(own);

        int index = rows.FindIndex(row => row._playerName == previousName || Beats(own, row));
        if (index < 0)
        {
            return;
        }

        if (rows[index]._playerName == previousName)
        {
            rows[index]._playerName = own._playerName;
            return;
        }

        own._rank = index + 1;
        rows.RemoveAll(row => row._playerName == previousName);
        rows.Insert(index, own with { });
        for (int i = index + 1; i < rows.Count; i++)
        {
            rows[i]._rank = i + 1;
        }
    }
}
