namespace Observer.Msgs;

/// <summary>The battle is lost.</summary>
public readonly struct OnGameOver;
