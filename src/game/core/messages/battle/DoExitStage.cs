namespace Observer.Msgs;

/// <summary>The player leaves the result screen for the lobby.</summary>
public readonly struct DoExitStage;
