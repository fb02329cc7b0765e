/*
 * Checks that ReproducibleZip turns equal folders into equal bytes, keeps Unix file modes, and
 * fits times into the range of the format. Each test has Lay build a folder under a temporary
 * root, writes a zip beside that folder, never inside it, and reads it back. The root belongs to
 * one test and is deleted with everything in it afterwards.
 */
using System.IO.Compression;

namespace Velmoria.ReleaseZip.Tests;

public sealed class ReproducibleZipTests : IDisposable
{
    /// <summary>
    /// An even number of seconds, since a zip stores times in steps of two; an odd one would not
    /// read back equal.
    /// </summary>
    private static readonly DateTimeOffset CommitTime = DateTimeOffset.FromUnixTimeSeconds(1798581892);

    private readonly string _root = Directory.CreateTempSubdirectory("release-zip-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_same_files_make_the_same_zip_whatever_their_times_the_order_they_were_made_in_and_the_path_of_their_folder()
    {
        string[] names = ["Game/Velmoria", "Game/content/b.json", "Game/content/a.json", "Game/LICENSE.txt"];
        string first = Lay(Path.Combine(_root, "a"), names, new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc));
        string second = Lay(Path.Combine(_root, "a much longer folder", "than the first"), [.. names.Reverse()],
            new DateTime(2027, 6, 7, 8, 9, 10, DateTimeKind.Utc));

        ReproducibleZip.Write(first, Path.Combine(_root, "first.zip"), CommitTime);
        ReproducibleZip.Write(second, Path.Combine(_root, "second.zip"), CommitTime);

        Assert.Equal(File.ReadAllBytes(Path.Combine(_root, "first.zip")), File.ReadAllBytes(Path.Combine(_root, "second.zip")));
        using ZipArchive zip = ZipFile.OpenRead(Path.Combine(_root, "first.zip"));
        // Names are in ordinal order, capitals before small letters. Only the empty folder has an
        // entry of its own, ending in a slash; the others are implied by their files.
        Assert.Equal(["Game/LICENSE.txt", "Game/Velmoria", "Game/content/a.json", "Game/content/b.json", "Game/empty/"],
            zip.Entries.Select(entry => entry.FullName));
        // A zip entry's time carries no zone, so the clock readings are compared without their
        // offsets.
        Assert.All(zip.Entries, entry => Assert.Equal(CommitTime.UtcDateTime, entry.LastWriteTime.DateTime));
        Assert.Equal("Game/content/a.json", new StreamReader(zip.GetEntry("Game/content/a.json")!.Open()).ReadToEnd());
    }

    [Fact]
    public void A_program_keeps_its_execute_bits_and_a_plain_file_stays_plain()
    {
        // Lay sets no modes on Windows, so there is nothing to compare.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string folder = Lay(Path.Combine(_root, "a"), ["Game/Velmoria", "Game/LICENSE.txt"], DateTime.UtcNow);
        ReproducibleZip.Write(folder, Path.Combine(_root, "game.zip"), CommitTime);

        using ZipArchive zip = ZipFile.OpenRead(Path.Combine(_root, "game.zip"));
        // The upper 16 bits hold the Unix mode: 0x8000 for a file or 0x4000 for a folder, plus the
        // permissions, where 0x1ED is octal 755 and 0x1A4 is 644. The unsigned shift matters,
        // because 0x81ED sets the sign bit and >> would give a negative number.
        Assert.Equal(0x81ED, zip.GetEntry("Game/Velmoria")!.ExternalAttributes >>> 16);
        Assert.Equal(0x81A4, zip.GetEntry("Game/LICENSE.txt")!.ExternalAttributes >>> 16);
        Assert.Equal(0x41ED, zip.GetEntry("Game/empty/")!.ExternalAttributes >>> 16);
    }

    /// <summary>
    /// The year is stored in seven bits counted from 1980, so it ends at 1980 + 127 = 2107. The
    /// second case is the first moment after that year.
    /// </summary>
    [Theory]
    [InlineData(0L, 1980)] // before the first time that a zip can hold
    [InlineData(4354819200L, 2107)] // after the last
    public void A_time_that_a_zip_cannot_hold_becomes_the_nearest_that_it_can(long seconds, int year)
    {
        string folder = Lay(Path.Combine(_root, "a"), ["Game/LICENSE.txt"], DateTime.UtcNow);
        ReproducibleZip.Write(folder, Path.Combine(_root, "game.zip"), DateTimeOffset.FromUnixTimeSeconds(seconds));

        using ZipArchive zip = ZipFile.OpenRead(Path.Combine(_root, "game.zip"));
        Assert.All(zip.Entries, entry => Assert.Equal(year, entry.LastWriteTime.Year));
    }

    /// <summary>Makes the files in the order given, each holding its own name, with an empty folder beside them.</summary>
    private static string Lay(string folder, string[] names, DateTime time)
    {
        foreach (string name in names)
        {
            string path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, name);
            if (!OperatingSystem.IsWindows())
            {
                // Set outright, so that the umask of the machine cannot change the expected modes.
                File.SetUnixFileMode(path, name.EndsWith("Velmoria", StringComparison.Ordinal)
                    ? (UnixFileMode)0b111_101_101
                    : (UnixFileMode)0b110_100_100);
            }

            // Comes last, because writing the file would set the time anew.
            File.SetLastWriteTimeUtc(path, time);
        }

        Directory.CreateDirectory(Path.Combine(folder, "Game", "empty"));
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Path.Combine(folder, "Game", "empty"), (UnixFileMode)0b111_101_101);
        }

        return folder;
    }
}
