namespace Velmoria.Engine.Storage;

/// <summary>Reads a file that holds a single short line, such as an id or a key, or a few short values, never one far longer.</summary>
public static class ShortFile
{
    /// <summary>Far more than any such line, with room for whatever an editor adds around it.</summary>
    private const int MaxBytes = 4096;

    /// <returns>The line without the space around it; null for a file far longer, as only a damaged one is, which is so never read whole.</returns>
    public static string? Read(string path)
    {
        using FileStream file = File.OpenRead(path);
        return file.Length > MaxBytes ? null : new StreamReader(file).ReadToEnd().Trim();
    }

    /// <returns>The whole file; null for one longer than <paramref name="maxBytes"/>, which is so never read whole.</returns>
    public static byte[]? ReadAllBytes(string path, int maxBytes)
    {
        using FileStream file = File.OpenRead(path);
        if (file.Length > maxBytes)
        {
            return null;
        }

        using var content = new MemoryStream((int)file.Length);
        file.CopyTo(content);
        return content.Length > maxBytes ? null : content.ToArray();
    }
}
