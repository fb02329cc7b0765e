namespace Velmoria.Engine.Storage;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <param name="isSecret">Makes the file readable by its owner alone, where the system has file modes.</param>
    /// <param name="isFlushed">Waits until the content is on the disk. Without it, a power cut may leave a damaged file.</param>
    /// <exception cref="IOException">Nothing was replaced, and no draft is left behind to take up space.</exception>
    public static void Write(string path, byte[] content, bool isSecret = false, bool isFlushed = true) =>
        Write(path, draft => draft.Write(content), isSecret, isFlushed);

    /// <param name="fill">Writes the content into the draft.</param>
    internal static void Write(string path, Action<Stream> fill, bool isSecret, bool isFlushed)
    {
        string draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        File.Delete(draft);
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                fill(stream);
                stream.Flush(isFlushed);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>The first failure is the one to report; a second one while tidying up adds nothing to it.</summary>
    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
