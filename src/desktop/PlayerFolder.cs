using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Storage;

namespace Velmoria.Desktop;

/// <summary>The data folder, held by one game at a time, with its preferences and its log.</summary>
public sealed class PlayerFolder : IDisposable
{
    public const string LogName = "game.log";

    private readonly FileStream _lock;
    private readonly LogFile _log;

    /// <exception cref="StartException">The folder cannot be written, or another game is using it.</exception>
    public PlayerFolder(string path)
    {
        if (DataFolder.FindWriteProblem(path) is { } problem)
        {
            throw new StartException($"Velmoria cannot write to its data folder {path}: {problem}");
        }

        try
        {
            // The system gives the lock up when the process ends, however it ends.
            _lock = new FileStream(Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"Velmoria is already running on the data folder {path}.");
        }
        catch (UnauthorizedAccessException exception)
        {
            // The folder takes new files, but the lock is not this player's to open: left by a run as another user, say.
            throw new StartException($"Velmoria cannot write to its data folder {path}: {Why(Path.Combine(path, "game.lock"), exception)}");
        }

        _log = new LogFile(Path.Combine(path, LogName));
        try
        {
            DataFolder.Open(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // As with the lock: a file left by a run as another user, say. A damaged one is no reason to stop; it is set aside.
            Dispose();
            string preferences = Path.Combine(path, "preferences.json");
            throw new StartException($"Velmoria cannot read its preferences {preferences}: {Why(preferences, exception)}");
        }
    }

    // The system refuses a folder as it refuses a file that is not this user's: "Access to the path is denied" would send the player
    // to its rights.
    private static string Why(string file, Exception exception) =>
        Directory.Exists(file) ? $"{Path.GetFileName(file)} is a folder, where the game keeps a file of that name." : exception.Message;

    public static string DefaultPath { get; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velmoria");

    public void Dispose()
    {
        _log.Dispose();
        _lock.Dispose();
    }
}
