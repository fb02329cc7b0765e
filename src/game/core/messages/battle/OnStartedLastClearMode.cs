namespace Observer.Msgs;

/// <summary>The last wave has passed with monsters still alive; the final countdown runs.</summary>
public readonly struct OnStartedLastClearMode;
