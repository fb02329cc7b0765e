using System.Globalization;
using System.Text.Json;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Storage;

/// <summary>
/// Small named values that outlive the run. Until a file is loaded they live in memory only. Changes are written at the end of the
/// frame that made them, so that a game that dies without closing keeps them; a change that could not be written stays pending.
/// </summary>
public static class Preferences
{
    private const int RetryMilliseconds = 2000;

    /// <summary>Far more than the few short values that the game keeps; only a damaged file is longer.</summary>
    private const int MaxBytes = 1 << 20;

    private static Dictionary<string, string> s_values = [];
    private static string? s_path;
    private static bool s_isChanged;
    private static bool s_isFailing;
    private static long s_retryAt;
    private static KeptPreferences? s_setAside;
    private static bool s_isKept;

    public static bool Has(string key) => s_values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => s_values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => ReadInt(s_values.GetValueOrDefault(key)) ?? fallback;

    /// <summary>A stored value as <see cref="GetInt"/> reads it; null for one that it takes for no number.</summary>
    public static int? ReadInt(string? value) => int.TryParse(value, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static void SetString(string key, string value)
    {
        s_isChanged |= s_values.GetValueOrDefault(key) != value;
        s_values[key] = value;
    }

    public static void Remove(string key) => s_isChanged |= s_values.Remove(key);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Where the last load set a damaged file aside, or kept a copy of one whose unusable values it took out, once: the player is told of
    /// it one time, and later calls return null.
    /// </summary>
    public static KeptPreferences? TakeSetAside() => Interlocked.Exchange(ref s_setAside, null);

    /// <summary>Reads the file; a damaged one is set aside, under a name that keeps earlier ones, and the defaults apply.</summary>
    /// <exception cref="IOException">The file is there, but the system refuses to read it.</exception>
    /// <exception cref="UnauthorizedAccessException">The file is there, but not this user's to read: left by another user, say.</exception>
    public static void Load(string path)
    {
        (s_path, s_values, s_isChanged, s_isFailing, s_retryAt, s_setAside, s_isKept) = (path, [], false, false, 0, null, false);
        byte[]? content;
        try
        {
            content = ShortFile.ReadAllBytes(path, MaxBytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }

        if (content is not null && Parse(content) is { } values)
        {
            s_values = values;
            return;
        }

        string aside = DamagedFile.SetAside(path);
        (s_setAside, s_isKept) = (new(aside, IsUnreadable: true), true);
        Log.Warning($"The preferences could not be read and were set aside as {Path.GetFileName(aside)}.");
    }

    /// <summary>
    /// Takes out the values that their readers cannot use, as a file that cannot be read is: each reader takes its default, the file
    /// as it was is kept beside, and the player is told where, as by <see cref="TakeSetAside"/>. The other values stay, and so do keys
    /// that the check does not know. The file is kept once a run, as it was read.
    /// </summary>
    /// <param name="isUsable">Whether a key's stored value is one that its reader can use.</param>
    /// <returns>The keys taken out.</returns>
    public static string[] TakeOutUnusable(Func<string, string, bool> isUsable)
    {
        // The game writes strings alone: a null is a hand's, and no reader's value.
        string[] unusable = [.. s_values.Where(pair => pair.Value is null || !isUsable(pair.Key, pair.Value)).Select(pair => pair.Key).Order(StringComparer.Ordinal)];
        if (unusable.Length == 0)
        {
            return unusable;
        }

        KeepAsRead();
        foreach (string key in unusable)
        {
            s_values.Remove(key);
        }

        s_isChanged = true;
        Log.Warning($"The preferences {string.Join(", ", unusable)} held values that the game cannot use, and start again from their defaults.");
        Save();
        return unusable;
    }

    private static void KeepAsRead()
    {
        if (s_path is null || s_isKept)
        {
            return;
        }

        s_isKept = true;
        try
        {
            s_setAside = new(DamagedFile.KeepCopy(s_path), IsUnreadable: false);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Not written yet, or gone since: what was read is no more, and the values come from this run.
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no file: there is no copy to tell of.
            Log.Error($"The preferences as they were read could not be kept: {exception.Message}");
        }
    }

    /// <returns>Null for content that is no set of preferences.</returns>
    private static Dictionary<string, string>? Parse(byte[] content)
    {
        try
        {
            return JsonSerializer.Deserialize(content, PreferencesJson.Default.DictionaryStringString) ?? [];
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes what has changed. The host calls it every frame; after a failed write it tries again every few seconds.</summary>
    public static void SaveChanges()
    {
        if (s_isChanged && Environment.TickCount64 >= s_retryAt)
        {
            Save();
        }
    }

    /// <summary>Writes the file now, if anything has changed. False when it could not: the changes are kept for the next try.</summary>
    public static bool Save()
    {
        if (s_path is null || !s_isChanged)
        {
            return true;
        }

        try
        {
            AtomicFile.Write(s_path, JsonSerializer.SerializeToUtf8Bytes(s_values, PreferencesJson.Default.DictionaryStringString));
            s_isChanged = false;
            if (s_isFailing)
            {
                s_isFailing = false;
                Log.Info("The preferences that were waiting have been saved.");
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk fails every try alike: one line says it, and the next success says that it is over.
            s_retryAt = Environment.TickCount64 + RetryMilliseconds;
            if (!s_isFailing)
            {
                s_isFailing = true;
                Log.Error($"The preferences could not be saved, and are kept to be written when the folder takes them: {exception.Message}");
            }

            return false;
        }
    }
}

/// <summary>Where damaged preferences were kept.</summary>
/// <param name="Path">The file as it was read.</param>
/// <param name="IsUnreadable">The whole file could not be read, and every value starts over; otherwise only the values that could not be used did.</param>
public sealed record KeptPreferences(string Path, bool IsUnreadable);
