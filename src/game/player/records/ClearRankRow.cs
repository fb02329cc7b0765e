namespace Zelk;

/// <summary>A row of a ranking by the highest stage cleared, and then by the shortest time.</summary>
public abstract record ClearRankRow : RankRow
{
    public int _stageNum;
    public int _clearTime;

    public override bool pHasResult => _stageNum > 0;

    public bool Beats(ClearRankRow other) => _stageNum > other._stageNum || (_stageNum == other._stageNum && _clearTime < other._clearTime);
}
