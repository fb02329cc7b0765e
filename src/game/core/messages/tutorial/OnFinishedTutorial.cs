namespace Observer.Msgs;

/// <summary>A guide has ended.</summary>
public readonly struct OnFinishedTutorial;
