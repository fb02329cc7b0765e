using System.Globalization;
using System.Text.Json;
using Velmoria.Engine.Diagnostics;

namespace Velmoria.Engine.Storage;

/// <summary>Small named values that outlive the run. Until a file is loaded they live in memory only.</summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions s_format = new() { WriteIndented = true };

    private static Dictionary<string, string> s_values = [];
    private static string? s_path;
    private static bool s_isChanged;

    public static bool Has(string key) => s_values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => s_values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(s_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        s_isChanged |= s_values.GetValueOrDefault(key) != value;
        s_values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => s_isChanged |= s_values.Remove(key);

    /// <summary>Reads the file; a damaged one is set aside as "*.damaged" and the defaults apply.</summary>
    public static void Load(string path)
    {
        (s_path, s_values, s_isChanged) = (path, [], false);
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            s_values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Warning("The preferences could not be read and were set aside.");
        }
    }

    /// <summary>Writes the file now, if anything has changed.</summary>
    public static void Save()
    {
        if (s_path is null || !s_isChanged)
        {
            return;
        }

        try
        {
            AtomicFile.Write(s_path, JsonSerializer.SerializeToUtf8Bytes(s_values, s_format));
            s_isChanged = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }
}
