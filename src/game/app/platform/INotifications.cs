namespace Zelk;

/// <summary>The device's local notifications. None is shown while the game is in front.</summary>
public interface INotifications
{
    /// <summary>Asks for whatever permission the system wants, and registers the channel.</summary>
    void OpenChannel(string id, string name, string description);

    void Schedule(string channelId, DateTime fireTime, string title, string text);

    void CancelAll();
}
