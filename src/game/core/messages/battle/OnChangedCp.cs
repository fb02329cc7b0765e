namespace Observer.Msgs;

/// <summary>The battle's CP was set or changed.</summary>
public readonly struct OnChangedCp;
