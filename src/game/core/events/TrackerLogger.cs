namespace Observer;

/// <summary>The bus's tracing hook, silent in the game as shipped.</summary>
public static class TrackerLogger
{
    public static Action? logEvent;

    public static void Log()
    {
    }
}
