namespace Zelk;

/// <summary>Hands an event straight to the analytics service.</summary>
public static class Analytics
{
    public static void LogEvent(string eventName) => PlatformServices.pCurrent.pAnalytics?.LogEvent(eventName);
}
