namespace Observer.Msgs;

/// <summary>A guide has begun.</summary>
public readonly struct OnStartedTutorial;
