namespace Observer.Msgs;

/// <summary>The player asks to play the same stage again.</summary>
public readonly struct DoRetryStage;
