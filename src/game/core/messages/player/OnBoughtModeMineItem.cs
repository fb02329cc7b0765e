namespace Observer.Msgs;

/// <summary>Something was bought in the mine shop.</summary>
public readonly struct OnBoughtModeMineItem;
