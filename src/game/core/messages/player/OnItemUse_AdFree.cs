namespace Observer.Msgs;

/// <summary>The ad-free period was extended.</summary>
public readonly struct OnItemUse_AdFree;
