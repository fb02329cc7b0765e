namespace Velmoria.Server.Storage;

/// <summary>Writes a file so that a reader finds either all of it or what was there before.</summary>
internal static class AtomicFile
{
    public static void Write(string path, byte[] bytes, bool isSecret = false)
    {
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (isSecret && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Each draft has a name of its own, so one left behind would never be written over; on a full disk it takes what space is left.
            File.Delete(draft);
            throw;
        }
    }
}
