namespace Observer.Msgs;

/// <summary>The boost was switched off.</summary>
public readonly struct OnEndedBoost;
