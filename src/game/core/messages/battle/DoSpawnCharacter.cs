namespace Observer.Msgs;

/// <summary>The spawn button asks for a guardian.</summary>
public readonly struct DoSpawnCharacter;
