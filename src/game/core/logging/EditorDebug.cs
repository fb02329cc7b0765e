namespace Zelk.Common;

/// <summary>The game's development log. It writes nothing; a tool or a test that wants the failures sets <see cref="pListener"/>.</summary>
public static class EditorDebug
{
    /// <summary>Hears every error and swallowed exception. Null in the game as shipped.</summary>
    public static Action<object?>? pListener { get; set; }

    public static void LogError(object? message) => pListener?.Invoke(message);

    public static void LogException(Exception? exception) => pListener?.Invoke(exception);

    public static void Log(object? message, Color color = default)
    {
    }

    public static void Log_Green(object? message) => Log(message);

    public static void Log_LightGreen(object? message) => Log(message);

    public static void Log_Yellow(object? message) => Log(message);

    public static void Log_Red(object? message) => Log(message);

    public static void LogWarning(object? message) => Log(message);

    public static void Assert(bool condition)
    {
    }
}
