namespace Observer.Msgs;

/// <summary>The day's state has been fetched again: whatever shows the day's tickets, offers or season redraws from it.</summary>
public readonly struct OnRefreshedDay(bool isNewDay)
{
    /// <summary>Whether the server's day is another than the one the game held before.</summary>
    public readonly bool _isNewDay = isNewDay;
}
