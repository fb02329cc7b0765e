namespace Observer.Msgs;

/// <summary>The battle is won.</summary>
public readonly struct OnClearedStage;
