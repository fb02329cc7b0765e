namespace Observer.Msgs;

/// <summary>Another formation was selected.</summary>
public readonly struct OnChangedCharacterPreset;
