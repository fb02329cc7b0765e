namespace Velmoria.Engine.Storage;

/// <summary>The folder in which this player's files live. The host opens it before the game starts.</summary>
public static class DataFolder
{
    private const string DeviceIdKey = "DeviceId";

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

    public static string PathOf(string name) => Path.Combine(Root, name);
}
