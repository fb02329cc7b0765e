using EngineLog = Velmoria.Engine.Diagnostics.Log;

namespace Zelk.Common;

/// <summary>The twin of <see cref="EditorDebug"/> that really writes, for tracing a fault in a shipped build.</summary>
public static class DeviceDebug
{
    private static float _checkTime;

    public static void Log(object? message, Color color = default)
    {
        EngineLog.Info(IsNoColor(color) ? $"{message}" : Colored(message, "#" + color.ToHex()));
    }

    /// <summary>Adds the seconds since the previous call.</summary>
    public static void LogWithTime(object? message, Color color = default)
    {
        float passedTime = _checkTime > 0 ? Time.SinceStart - _checkTime : 0;
        _checkTime = Time.SinceStart;
        Log($"{message}, passedTime = {passedTime:F2}", color);
    }

    public static void Log_Green(object? message) => EngineLog.Info(Colored(message, "green"));

    public static void Log_Yellow(object? message) => EngineLog.Info(Colored(message, "yellow"));

    public static void Log_Red(object? message) => EngineLog.Info(Colored(message, "red"));

    public static void LogError(object? message) => EngineLog.Error($"{message}");

    public static void LogWarning(object? message) => EngineLog.Warning($"{message}");

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    public static void Assert(bool condition)
    {
    }

    /// <summary>Near enough to the all-zero default, which stands for no colour.</summary>
    private static bool IsNoColor(Color color) => color.ToVector().LengthSquared() < 1e-10f;

    private static string Colored(object? message, string color) => $"<color={color}>{message}</color>";
}
