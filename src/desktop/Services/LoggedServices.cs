using Velmoria.Engine.Diagnostics;
using Zelk;

namespace Velmoria.Desktop.Services;

/// <summary>
/// Analytics, notifications and the store review as lines in the game's own log. Nothing leaves the machine,
/// no push arrives and no notification is shown.
/// </summary>
internal sealed class LoggedServices : IAnalytics, INotifications, IStoreReview
{
    public Task<bool> InitAsync(Action<PushMessage> onMessage) => Task.FromResult(true);

    public void LogEvent(string eventName) => Log.Info($"event: {eventName}");

    public void OpenChannel(string id, string name, string description) => Log.Info($"notifications: channel '{id}' opened");

    public void Schedule(string channelId, DateTime fireTime, string title, string text) =>
        Log.Info($"notifications: '{title}' would be shown at {fireTime:s}");

    public void CancelAll() => Log.Info("notifications: all cancelled");

    public Task RequestReviewAsync()
    {
        Log.Info("store: there is none to leave a review in");
        return Task.CompletedTask;
    }

    public void OpenStorePage() => Log.Info("store: there is no page to open");
}
