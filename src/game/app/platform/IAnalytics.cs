namespace Zelk;

/// <summary>Takes note of named events, and passes on push messages.</summary>
public interface IAnalytics
{
    /// <returns>Whether the service can be used.</returns>
    Task<bool> InitAsync(Action<PushMessage> onMessage);

    void LogEvent(string eventName);
}
