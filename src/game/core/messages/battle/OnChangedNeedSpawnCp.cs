namespace Observer.Msgs;

/// <summary>The price of the next spawn was set or changed.</summary>
public readonly struct OnChangedNeedSpawnCp;
