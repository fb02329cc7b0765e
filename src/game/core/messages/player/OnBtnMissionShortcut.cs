namespace Observer.Msgs;

/// <summary>The player pressed a guide mission's shortcut button.</summary>
public readonly struct OnBtnMissionShortcut;
