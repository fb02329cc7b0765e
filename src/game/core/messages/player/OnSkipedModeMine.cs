namespace Observer.Msgs;

/// <summary>A mine run was skipped for its reward.</summary>
public readonly struct OnSkipedModeMine;
