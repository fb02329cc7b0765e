namespace Observer.Msgs;

/// <summary>The player has a new name.</summary>
public readonly struct OnChangedPlayerName;
