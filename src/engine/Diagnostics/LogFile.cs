using System.Globalization;

namespace Velmoria.Engine.Diagnostics;

/// <summary>Writes the log to a file. A full file becomes "*.old", so the two never hold more than twice the cap.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _gate = new();
    private readonly string _path;
    private readonly long _maxBytes;

    public LogFile(string path, long maxBytes = 1 << 20)
    {
        _path = path;
        _maxBytes = maxBytes;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogLevel level, string message)
    {
        // The level as a string: formatting the enum itself would compile the generic formatter for it in the first frame that logs.
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level.ToString()}: {message}\n");
        lock (_gate)
        {
            try
            {
                if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > _maxBytes)
                {
                    File.Move(_path, _path + ".old", overwrite: true);
                }

                File.AppendAllText(_path, line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not take the game down with it.
                Console.Error.Write(line);
            }
        }
    }
}
