namespace Zelk;

/// <summary>Sets the analytics and messaging service up, and turns its push messages into local notifications.</summary>
public static class Manager_Firebase
{
    private static bool isInit;
    private static bool isInitSuccess;

    public static void Init()
    {
        if (!isInit && PlatformServices.pCurrent.pAnalytics is { } service)
        {
            isInit = true;
            _ = InitAsync(service);
        }
    }

    /// <summary>Unlike <see cref="Analytics.LogEvent"/>, drops the event unless the service has been set up.</summary>
    public static void LogEvent(string eventName)
    {
        if (isInitSuccess)
        {
            Analytics.LogEvent(eventName);
        }
    }

    public static void LogEvent_SignUp() => LogEvent("zelk__sign_up");

    private static async Task InitAsync(IAnalytics service)
    {
        try
        {
            isInitSuccess = await service.InitAsync(OnMessageReceived);
            if (!isInitSuccess)
            {
                Log.Error("The analytics service is not available.");
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void OnMessageReceived(PushMessage message)
    {
        (string title, string body) = message.pNotification
            ?? (message.pData.GetValueOrDefault("title", ""), message.pData.GetValueOrDefault("body", ""));
        Manager_PushNotification.SendPush(0, title, body);
    }
}
