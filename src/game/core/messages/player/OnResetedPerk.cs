namespace Observer.Msgs;

/// <summary>All perks were reset.</summary>
public readonly struct OnResetedPerk;
