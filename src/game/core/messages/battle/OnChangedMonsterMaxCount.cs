namespace Observer.Msgs;

/// <summary>More monsters may now be alive before the battle is lost.</summary>
public readonly struct OnChangedMonsterMaxCount;
