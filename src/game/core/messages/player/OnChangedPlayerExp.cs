namespace Observer.Msgs;

/// <summary>A stage skip has changed the account's experience.</summary>
public readonly struct OnChangedPlayerExp;
