namespace Observer.Msgs;

/// <summary>The battle's MP was set or changed.</summary>
public readonly struct OnChangedManaPoint;
