namespace Observer.Msgs;

/// <summary>The player asks for the waves to come faster.</summary>
public readonly struct DoStartBoost;
