namespace Observer.Msgs;

/// <summary>The player cancels the boost.</summary>
public readonly struct DoStopBoost;
