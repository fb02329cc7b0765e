namespace Observer.Msgs;

/// <summary>The player gives up the battle from the pause menu.</summary>
public readonly struct DoResultStage;
