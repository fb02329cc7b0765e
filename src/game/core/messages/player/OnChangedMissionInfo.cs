namespace Observer.Msgs;

/// <summary>The current guide mission or its progress may have changed.</summary>
public readonly struct OnChangedMissionInfo;
