namespace Zelk;

/// <summary>The player's progress through the chapters, with their rewards and ranking.</summary>
public class GlobalData_Stage : RankedSection<GlobalData_Stage.RankInfo>
{
    /// <summary>The preference that remembers the selected stage.</summary>
    public const string SelectedStageKey = "SelectedStageNum";

    public List<StageInfo> pStageInfos { get; set; } = [];
    public Dictionary<int, StageInfo> pDicStageInfo { get; set; } = [];

    /// <summary>0 while nothing is cleared.</summary>
    public int pLastClearStageNum { get; set; }

    public int pLastClearStageClearTime { get; set; }

    /// <summary>The stage chosen in the lobby.</summary>
    public StageInfo? pSelectedStageInfo { get; set; }

    public int pTotalClearCount { get; set; }
    public int pLastTakenTotalClearRewardIndex { get; set; }

    /// <summary>The clears that each of a stage's repeat rewards takes.</summary>
    public List<int> pRepeatRewardNeedCounts { get; set; } = [];

    public void Init()
    {
        pStageInfos.Clear();
        pDicStageInfo.Clear();
        foreach (_800_stageInfo.Values row in _800_stageInfo._list)
        {
            var stage = new StageInfo
            {
                _stageNum = row._key,
                _waveMaxCount = row._maxWave,
                _isTakenRepeatRewards = [.. new bool[row._repeatReward_ItemType.Length]],
                _isTakenProgressRewards = [.. new bool[row._progressReward_Wave.Length]],
            };
            pStageInfos.Add(stage);
            pDicStageInfo.Add(row._key, stage);
        }

        pSelectedStageInfo = null;
        pLastClearStageNum = pTotalClearCount = pLastTakenTotalClearRewardIndex = 0;
        pRepeatRewardNeedCounts.Refill(Enumerable.Range(0, Tuning.RepeatRewardClears.Count).Select(i => (Tuning.RepeatRewardClears + i).Int));
        pIsReceivedRankInfo = false;
        pRankInfos_Other.Clear();
    }

    public bool IsAbleToChallengeStage(int stageNum)
    {
        return stageNum == 1 || (_800_stageInfo.GetItem(stageNum) != null && stageNum <= pLastClearStageNum + 1);
    }

    public bool IsClearStage(int stageNum) => pDicStageInfo.GetValueOrDefault(stageNum)?.IsClearAllWave() ?? false;

    public bool IsTakeableProgressReward(int stageNum)
    {
        return _800_stageInfo.GetItem(stageNum) is { } row
            && pDicStageInfo.TryGetValue(stageNum, out StageInfo? stage)
            && row._progressReward_Wave.Zip(stage._isTakenProgressRewards, (wave, isTaken) => !isTaken && stage._clearWave >= wave).Contains(true);
    }

    /// <summary>The stage that may be swept: the last one cleared, once the player is far enough along.</summary>
    public StageInfo? GetSkipAbleStageInfo()
    {
        return pLastClearStageNum > Tuning.LastUnskippableStage.Long ? pDicStageInfo.GetValueOrDefault(pLastClearStageNum) : null;
    }

    /// <summary>Takes in a finished run. A lost replay takes nothing away, and only a run that cleared the stage sets a time.</summary>
    public void RecordRun(StageInfo stage, int clearWave, int playTime)
    {
        stage._clearWave = Math.Max(stage._clearWave, clearWave);
        bool isBest = stage._stageNum > pLastClearStageNum || (stage._stageNum == pLastClearStageNum && playTime < pLastClearStageClearTime);
        if (clearWave >= stage._waveMaxCount && isBest)
        {
            (pLastClearStageNum, pLastClearStageClearTime) = (stage._stageNum, playTime);
        }
    }

    public void RefreshRankInfos() => PlaceOwnRow(own => (own._stageNum, own._clearTime) = (pLastClearStageNum, pLastClearStageClearTime));

    protected override bool Beats(RankInfo row, RankInfo other) => row.Beats(other);

    /// <summary>The progress on one stage.</summary>
    public class StageInfo
    {
        public int _stageNum;
        public int _waveMaxCount;

        /// <summary>The highest wave ever cleared.</summary>
        public int _clearWave;

        public int _repeatClearCount;
        public List<bool> _isTakenRepeatRewards = [];
        public List<bool> _isTakenProgressRewards = [];

        public bool IsClearAllWave() => _clearWave >= _waveMaxCount;
    }

    public record RankInfo : ClearRankRow;
}
