using System.ComponentModel;
using System.Diagnostics;

namespace Velmoria.Tests;

/// <summary>A file that may not be deleted, moved or replaced, as the superuser makes one with <c>chattr +i</c>.</summary>
public static class UndeletableFile
{
    /// <summary>Only the superuser, on a file system that keeps the flag, can make such a file.</summary>
    public static bool CanMake()
    {
        string probe = Path.Combine(Path.GetTempPath(), $"velmoria-undeletable-{Guid.NewGuid():N}");
        File.WriteAllText(probe, "");
        try
        {
            if (!TrySet(probe, true))
            {
                return false;
            }

            Set(probe, false);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
        finally
        {
            File.Delete(probe);
        }
    }

    public static void Set(string path, bool isOn) => Assert.True(TrySet(path, isOn), $"chattr {(isOn ? "+i" : "-i")} {path}");

    private static bool TrySet(string path, bool isOn)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [isOn ? "+i" : "-i", path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }
}
