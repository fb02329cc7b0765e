namespace Observer.Msgs;

/// <summary>The player has chosen a tactical card.</summary>
public readonly struct OnSelectedTacticalCard;
