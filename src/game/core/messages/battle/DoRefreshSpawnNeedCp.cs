namespace Observer.Msgs;

/// <summary>The spawn button should redraw its price.</summary>
public readonly struct DoRefreshSpawnNeedCp;
