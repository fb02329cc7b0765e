namespace Velmoria.Server.Stages;

/// <summary>A player's progress through the chapter stages.</summary>
public sealed class StageState
{
    public Dictionary<int, StageRecord> Records { get; set; } = [];
    public int LastCleared { get; set; }

    /// <summary>The best time on <see cref="LastCleared"/>.</summary>
    public int LastClearedSeconds { get; set; }

    public int TotalClears { get; set; }
    public int LastTotalClearReward { get; set; }

    public BattleEntry Entry { get; set; } = new();

    /// <summary>What the result of the settled entry paid; missing from the accounts of earlier builds.</summary>
    public StagePayout? SettledPayout { get; set; }
    public int EnteredStage { get; set; }

    /// <summary>How many monsters of the entered battle drop gold.</summary>
    public int GoldDroppers { get; set; }

    public bool IsOpen(int stage) => stage >= 1 && stage <= LastCleared + 1;

    internal StageRecord RecordOf(int stage) => Records.GetValueOrDefault(stage) ?? (Records[stage] = new StageRecord());

    internal void CountClears(int stage, int count)
    {
        RecordOf(stage).Clears += count;
        TotalClears += count;
    }
}
