using System.Text;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Storage;

/// <summary>The folder in which this player's files live. The host opens it before the game starts.</summary>
public static class DataFolder
{
    /// <summary>The preferences' copy of the device id.</summary>
    public const string DeviceIdKey = "DeviceId";

    /// <summary>The mark of an id drawn anew; any value marks it.</summary>
    public const string DrawnDeviceIdKey = "DeviceIdDrawn";
    private const int ProbeBytes = 1 << 20;

    // The system's numbers for a full disk: errno ENOSPC and EDQUOT, and Windows' ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL.
    private const int UnixNoSpace = 28, UnixQuota = 122, WindowsDiskFull = 0x70, WindowsHandleDiskFull = 0x27;

    private static string? s_root;
    private static string? s_deviceId;

    public static string Root => s_root ?? throw new InvalidOperationException("The host has not opened a data folder.");

    /// <summary>
    /// A random id, drawn once. It lives in a file of its own, as a phone keeps its id apart from the game's preferences, so that
    /// preferences that are damaged and start over do not make this folder another device, whose battle save is not to be offered.
    /// The preferences keep a copy for the builds that read it there, and give it to this file in a folder that such a build made.
    /// </summary>
    public static string DeviceId => s_deviceId ??= KeepDeviceId(ReadDeviceIdFile() ?? ReadDeviceIdPreference() ?? DrawDeviceId());

    /// <summary>
    /// The id was drawn anew, in this run or an earlier one, as neither its file nor the preferences held a sound one, and the game has
    /// not yet seen to what this folder kept from before, which may be this device's or another's and cannot be told apart. The mark
    /// outlives the run that drew the id, so that a later run, which reads the new id back as sound, does not take an older file for
    /// another device's.
    /// </summary>
    public static bool IsDeviceIdDrawn => Preferences.Has(DrawnDeviceIdKey);

    public static void Open(string root)
    {
        s_root = Directory.CreateDirectory(root).FullName;
        s_deviceId = null;
        Preferences.Load(PathOf("preferences.json"));
    }

    /// <summary>What this folder kept from before the id was drawn has been seen to: an id unlike this one is another device's again.</summary>
    public static void SettleDrawnDeviceId() => Preferences.Remove(DrawnDeviceIdKey);

    /// <summary>Tries a folder out with a file of some size. Null if it took it, otherwise the system's reason why not.</summary>
    public static string? FindWriteProblem(string folder) => FindWriteFault(folder)?.Message;

    /// <summary>The same, with the failure itself, which tells a full disk from a folder that may not be written.</summary>
    public static Exception? FindWriteFault(string folder)
    {
        try
        {
            string path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"probe-{Environment.ProcessId}");
            using FileStream probe = File.Create(path, bufferSize: 1, FileOptions.DeleteOnClose);
            probe.Write(new byte[ProbeBytes]);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }

    /// <summary>
    /// A write failed for want of room (the disk or the user's quota is full), which more room mends; any other failure, such as a folder
    /// that may not be written or a read-only disk, it does not.
    /// </summary>
    public static bool IsOutOfSpace(Exception exception) => exception is IOException { HResult: var code }
        && (OperatingSystem.IsWindows() ? (code & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull : code is UnixNoSpace or UnixQuota);

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether a value has the form of the ids that are drawn here.</summary>
    public static bool IsDeviceId(string value) => Guid.TryParseExact(value, "N", out _);

    private static string DeviceIdPath => PathOf("device.id");

    private static string DrawDeviceId()
    {
        string id = Guid.NewGuid().ToString("N");
        Preferences.SetString(DrawnDeviceIdKey, id);
        return id;
    }

    private static string? ReadDeviceIdPreference() => Preferences.GetString(DeviceIdKey) is { } id && IsDeviceId(id) ? id : null;

    private static string? ReadDeviceIdFile()
    {
        if (s_root is null)
        {
            return null;
        }

        try
        {
            return ShortFile.Read(DeviceIdPath) is { } id && IsDeviceId(id) ? id : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes the id wherever it is missing, and a drawn one's mark with it. One that cannot be written is still this run's, and is
    /// tried again next run.
    /// </summary>
    private static string KeepDeviceId(string id)
    {
        if (Preferences.GetString(DeviceIdKey) != id)
        {
            Preferences.SetString(DeviceIdKey, id);
            Preferences.Save();
        }

        if (s_root is not null && ReadDeviceIdFile() != id)
        {
            try
            {
                AtomicFile.Write(DeviceIdPath, Encoding.ASCII.GetBytes(id));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The device id could not be saved: {exception.Message}");
            }
        }

        return id;
    }
}
