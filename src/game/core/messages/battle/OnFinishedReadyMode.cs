namespace Observer.Msgs;

/// <summary>The boss raid's preparation time is over.</summary>
public readonly struct OnFinishedReadyMode;
