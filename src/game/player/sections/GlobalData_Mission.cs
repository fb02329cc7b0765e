namespace Zelk;

/// <summary>The player's place in the chain of guide missions.</summary>
public class GlobalData_Mission
{
    /// <summary>The current mission, counted from 1.</summary>
    public int pMissionNum { get; set; }

    public int pProgress { get; set; }

    /// <summary>Whether the reward for the whole chain has been taken.</summary>
    public bool pIsTakenCompleteReward { get; set; }

    public void Init()
    {
        pMissionNum = pProgress = 0;
        pIsTakenCompleteReward = false;
    }
}
