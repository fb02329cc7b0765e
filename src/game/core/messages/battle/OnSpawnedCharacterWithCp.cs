namespace Observer.Msgs;

/// <summary>A spawn by the spawn button has been paid for and counted.</summary>
public readonly struct OnSpawnedCharacterWithCp;
