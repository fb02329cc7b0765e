namespace Observer.Msgs;

/// <summary>The purchase of a premium pass is complete.</summary>
public readonly struct OnBoughtPassPremium;
