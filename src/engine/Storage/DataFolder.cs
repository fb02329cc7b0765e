namespace Velmoria.Engine.Storage;

/// <summary>The folder in which this player's files live. The host opens it before the game starts.</summary>
public static class DataFolder
{
    private const string DeviceIdKey = "DeviceId";
    private const int ProbeBytes = 1 << 20;

    private static string? s_root;

    public static string Root => s_root ?? throw new InvalidOperationException("The host has not opened a data folder.");

    /// <summary>A random id, drawn once and kept with the preferences.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Preferences.Has(DeviceIdKey))
            {
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
                Preferences.Save();
            }

            return Preferences.GetString(DeviceIdKey);
        }
    }

    public static void Open(string root)
    {
        s_root = Directory.CreateDirectory(root).FullName;
        Preferences.Load(PathOf("preferences.json"));
    }

    /// <summary>Tries a folder out with a file of some size. Null if it took it, otherwise the system's reason why not.</summary>
    public static string? FindWriteProblem(string folder)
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
            return exception.Message;
        }
    }

    public static string PathOf(string name) => Path.Combine(Root, name);
}
