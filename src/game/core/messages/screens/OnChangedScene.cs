namespace Observer.Msgs;

/// <summary>The scene is about to be cleared; nothing of it is gone yet.</summary>
public readonly struct OnChangedScene;
