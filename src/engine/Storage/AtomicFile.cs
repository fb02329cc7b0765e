namespace Velmoria.Engine.Storage;

/// <summary>Replaces files so that a crash leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <param name="isSecret">Makes the file readable by its owner alone, where the system has file modes.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool isSecret = false)
    {
        string draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Delete(draft);
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}
