using System.IO.Compression;

namespace Velmoria.ReleaseZip;

/// <summary>
/// Zips a folder whole so that the same files make the same zip to the byte: the entries in the order of their names, each carrying
/// one time that the caller gives rather than the file's, with the permissions that the file has, so that a program keeps its execute
/// bits.
/// </summary>
public static class ReproducibleZip
{
    // A zip's times run from 1980 to 2107, to the even second.
    private static readonly DateTimeOffset Earliest = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset Latest = new(2107, 12, 31, 23, 59, 58, TimeSpan.Zero);

    private const int FileType = 0x8000;
    private const int FolderType = 0x4000;

    /// <summary>Writes <paramref name="zip"/> anew from everything under <paramref name="folder"/>, the folder itself not named.</summary>
    public static void Write(string folder, string zip, DateTimeOffset time)
    {
        // A zip holds no time zone: the time in UTC reads the same wherever the zip was made.
        DateTimeOffset stamp = (time < Earliest ? Earliest : time > Latest ? Latest : time).ToUniversalTime();
        string root = Path.GetFullPath(folder);
        var entries = new List<(string Name, string Path, bool IsFolder)>();
        foreach (string path in Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories))
        {
            bool isFolder = Directory.Exists(path);
            // Unzipping makes a folder on the way to its files: only an empty one needs an entry of its own.
            if (isFolder && Directory.EnumerateFileSystemEntries(path).Any())
            {
                continue;
            }

            string name = Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/');
            entries.Add((isFolder ? name + "/" : name, path, isFolder));
        }

        entries.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        File.Delete(zip);
        using ZipArchive archive = ZipFile.Open(zip, ZipArchiveMode.Create);
        foreach ((string name, string path, bool isFolder) in entries)
        {
            ZipArchiveEntry entry = archive.CreateEntry(name, isFolder ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
            entry.LastWriteTime = stamp;
            if (!OperatingSystem.IsWindows())
            {
                // The Unix type and permissions, in the upper half, where unzip looks for them.
                entry.ExternalAttributes = ((isFolder ? FolderType : FileType) | (int)File.GetUnixFileMode(path)) << 16;
            }

            if (!isFolder)
            {
                using Stream source = File.OpenRead(path);
                using Stream target = entry.Open();
                source.CopyTo(target);
            }
        }
    }
}
