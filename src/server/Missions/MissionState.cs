namespace Velmoria.Server.Missions;

/// <summary>A player's place in the chain of guide missions.</summary>
public sealed class MissionState
{
    public int Number { get; set; } = 1;

    /// <summary>The highest progress that the client has reported for this mission.</summary>
    public int ReportedProgress { get; set; }

    public bool HasChainReward { get; set; }
}
