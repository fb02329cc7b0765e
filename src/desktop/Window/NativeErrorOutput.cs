using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Desktop.Window;

/// <summary>
/// Sends into the log what the system's libraries print on standard error while SDL looks for a display or a sound device, such as
/// the Wayland library's line about a missing runtime folder, or the sound library's about a missing card: the player's terminal gets
/// the game's own lines alone.
/// </summary>
internal static partial class NativeErrorOutput
{
    private const int StandardError = 2;
    private const string Library = "libc.so.6";

    /// <param name="doing">What the call does, as the log's lines say it: "looking for a display".</param>
    public static T IntoLog<T>(string doing, Func<T> call)
    {
        if (!OperatingSystem.IsLinux())
        {
            return call();
        }

        // The console keeps the standard error that it first finds, so made now, the game's own lines keep going there.
        Console.Error.Flush();
        using FileStream? kept = CreateKept();
        if (kept is null)
        {
            return call();
        }

        int terminal = Dup(StandardError);
        if (terminal < 0 || Dup2((int)kept.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
        {
            if (terminal >= 0)
            {
                _ = Close(terminal);
            }

            return call();
        }

        try
        {
            return call();
        }
        finally
        {
            _ = Dup2(terminal, StandardError);
            _ = Close(terminal);
            kept.Position = 0;
            foreach (string line in new StreamReader(kept).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                Log.Info($"While {doing}: {line}");
            }
        }
    }

    /// <summary>
    /// A file that is gone from its folder as soon as it is open, so that none is left there even by a game killed meanwhile. Null where
    /// the temporary folder takes no file: the libraries' lines then go where they always went, and the game starts all the same.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static FileStream? CreateKept()
    {
        string path = Path.Combine(Path.GetTempPath(), "velmoria-" + Path.GetRandomFileName());
        FileStream? kept = null;
        try
        {
            kept = new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.ReadWrite,
                    UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
                });
            File.Delete(path);
            return kept;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            kept?.Dispose();
            Log.Info($"What the system's libraries print stays on standard error: {exception.Message}");
            return null;
        }
    }

    [SupportedOSPlatform("linux")]
    [LibraryImport(Library, EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [SupportedOSPlatform("linux")]
    [LibraryImport(Library, EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int replaced);

    [SupportedOSPlatform("linux")]
    [LibraryImport(Library, EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
