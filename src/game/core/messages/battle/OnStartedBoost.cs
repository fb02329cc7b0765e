namespace Observer.Msgs;

/// <summary>The boost was switched on.</summary>
public readonly struct OnStartedBoost;
