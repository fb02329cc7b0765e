namespace Velmoria.Server.Stages;

/// <summary>A player's progress on one stage.</summary>
public sealed class StageRecord
{
    public int BestWave { get; set; }
    public int Clears { get; set; }
    public HashSet<int> TakenProgressRewards { get; set; } = [];
    public HashSet<int> TakenRepeatRewards { get; set; } = [];
}
