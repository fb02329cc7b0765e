using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Velmoria.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which starts with no console of its own. Started from one, it writes to that console, so
/// that --help, a mistyped option and the start-up messages reach whoever typed the command.
/// </summary>
internal static partial class ParentConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const int ParentProcess = -1;

    /// <summary>Call it before anything writes to the console, which keeps the handles it first finds.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }

        // A stream that was redirected already goes where it was sent, and must keep going there once the console is attached.
        nint output = GetStdHandle(StandardOutput);
        nint error = GetStdHandle(StandardError);
        if ((IsSet(output) && IsSet(error)) || !AttachConsole(ParentProcess))
        {
            return;
        }

        if (IsSet(output))
        {
            SetStdHandle(StandardOutput, output);
        }

        if (IsSet(error))
        {
            SetStdHandle(StandardError, error);
        }
    }

    private static bool IsSet(nint handle) => handle != 0 && handle != -1;

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);
}
