using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Storage;

namespace Velmoria.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileIsSetAside()
    {
        DataFolder.Open(_folder.FullName);
        Preferences.SetInt("level", 7);
        Preferences.Save();
        DataFolder.Open(_folder.FullName);
        Assert.Equal(7, Preferences.GetInt("level"));

        File.WriteAllText(DataFolder.PathOf("preferences.json"), "{\"level\": ");
        DataFolder.Open(_folder.FullName);
        Assert.Equal(1, Preferences.GetInt("level", 1));
        Assert.True(File.Exists(DataFolder.PathOf("preferences.json.damaged")));
    }

    /// <summary>A file far longer than preferences ever are is not read whole, which for one past 2 GB would stop every start.</summary>
    [Theory]
    [InlineData(3L << 30)]
    [InlineData((1 << 20) + 1)]
    public void PreferencesFarTooLongAreSetAsideUnread(long length)
    {
        string path = Path.Combine(_folder.FullName, "preferences.json");
        using (var file = File.Create(path))
        {
            file.SetLength(length);
        }

        DataFolder.Open(_folder.FullName);
        Assert.Equal(1, Preferences.GetInt("level", 1));
        Assert.Equal((false, length), (File.Exists(path), new FileInfo(path + ".damaged").Length));
    }

    [Fact]
    public void AFileSetAsideNeverTakesThePlaceOfOneSetAsideBefore()
    {
        string path = Path.Combine(_folder.FullName, "guest.key");
        string[] contents = ["first", "second", "third"];
        string[] asides = [.. contents.Select(content =>
        {
            File.WriteAllText(path, content);
            return DamagedFile.SetAside(path);
        })];

        Assert.Equal([path + ".damaged", path + ".damaged.1", path + ".damaged.2"], asides);
        Assert.Equal(contents, asides.Select(File.ReadAllText));
        Assert.False(File.Exists(path));
    }

    /// <summary>
    /// The battle save belongs to the device id, so preferences that start over must not draw a new one; a folder of a build that kept
    /// the id with the preferences alone keeps that one.
    /// </summary>
    [Fact]
    public void TheDeviceIdOutlivesDamagedPreferences()
    {
        string preferences = Path.Combine(_folder.FullName, "preferences.json");
        File.WriteAllText(preferences, "{\"DeviceId\": \"0123456789abcdef0123456789abcdef\"}");
        DataFolder.Open(_folder.FullName);
        Assert.Equal("0123456789abcdef0123456789abcdef", DataFolder.DeviceId);

        foreach (string damage in new[] { "{ damaged", "[1, 2]" })
        {
            File.WriteAllText(preferences, damage);
            DataFolder.Open(_folder.FullName);
            Assert.Equal("0123456789abcdef0123456789abcdef", DataFolder.DeviceId);
        }

        // Each damaged file is kept, and the preferences have their copy of the id again.
        Assert.Equal(["{ damaged", "[1, 2]"], new[] { ".damaged", ".damaged.1" }.Select(suffix => File.ReadAllText(preferences + suffix)));
        DataFolder.Open(_folder.FullName);
        Assert.Equal("0123456789abcdef0123456789abcdef", Preferences.GetString("DeviceId"));

        Directory.CreateDirectory(Path.Combine(_folder.FullName, "elsewhere"));
        DataFolder.Open(Path.Combine(_folder.FullName, "elsewhere"));
        Assert.NotEqual("0123456789abcdef0123456789abcdef", DataFolder.DeviceId);
    }

    /// <summary>Whatever became of the id's own file, the copy in the preferences holds, and the file is written anew where it can be.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("damaged")]
    [InlineData("huge")]
    [InlineData("a folder")]
    public void ADeviceIdFileThatCannotBeReadGivesWayToThePreferencesCopy(string damage)
    {
        const string Id = "0123456789abcdef0123456789abcdef";
        File.WriteAllText(Path.Combine(_folder.FullName, "preferences.json"), $"{{\"DeviceId\": \"{Id}\"}}");
        string file = Path.Combine(_folder.FullName, "device.id");
        switch (damage)
        {
            case "a folder":
                Directory.CreateDirectory(file);
                break;
            case "huge":
                // Past what a string can hold, yet all but free on the disk.
                using (FileStream stream = File.Create(file))
                {
                    stream.SetLength(3L << 30);
                }

                break;
            default:
                File.WriteAllText(file, damage == "empty" ? "" : "{ damaged");
                break;
        }

        DataFolder.Open(_folder.FullName);
        Assert.Equal(Id, DataFolder.DeviceId);
        Assert.Equal(damage == "a folder" ? null : Id, File.Exists(file) ? File.ReadAllText(file) : null);
    }

    [Fact]
    public void PreferencesThatCannotBeWrittenStayPendingAndAreWrittenWhenTheFolderTakesThemAgain()
    {
        var errors = new List<string>();
        void Record(LogLevel level, string line)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(line);
            }
        }

        DataFolder.Open(_folder.FullName);
        Preferences.SetInt("sound", 1);
        Preferences.SaveChanges();
        Log.Written += Record;
        try
        {
            // A folder where the draft must go refuses the write, as a full disk does, until it is taken away.
            string draft = DataFolder.PathOf("preferences.json.tmp");
            File.WriteAllText(Directory.CreateDirectory(draft).FullName + "/block", "");
            Preferences.SetInt("sound", 0);
            Assert.False(Preferences.Save());
            Assert.False(Preferences.Save());
            Preferences.SaveChanges();
            Assert.Single(errors);
            Assert.Equal(0, Preferences.GetInt("sound", 1));

            Directory.Delete(draft, recursive: true);
            Assert.True(Preferences.Save());
        }
        finally
        {
            Log.Written -= Record;
        }

        DataFolder.Open(_folder.FullName);
        Assert.Equal(0, Preferences.GetInt("sound", 1));
    }

    /// <summary>Only a want of room is mended by freeing some; a folder that may not be written, or a read-only disk, is told as such.</summary>
    [Fact]
    public void AFullDiskIsToldApartFromAFolderThatMayNotBeWritten()
    {
        Assert.True(DataFolder.IsOutOfSpace(new IOException("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28)));
        Assert.False(DataFolder.IsOutOfSpace(new UnauthorizedAccessException("Access to the path is denied.")));
        Assert.False(DataFolder.IsOutOfSpace(new IOException("Read-only file system", 30)));
        Assert.False(DataFolder.IsOutOfSpace(new FileNotFoundException()));
    }

    [Fact]
    public void AWriteThatFailsHalfwayKeepsTheOldFileAndLeavesNoDraft()
    {
        string path = Path.Combine(_folder.FullName, "save.dat");
        AtomicFile.Write(path, "old"u8.ToArray());

        // As a full disk does: some bytes go down, then the system refuses the rest.
        Assert.Throws<IOException>(() => AtomicFile.Write(path, draft =>
        {
            draft.Write("ne"u8);
            draft.Flush();
            throw new IOException("No space left on device");
        }, isSecret: false, isFlushed: true));

        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(_folder.FullName));
        AtomicFile.Write(path, "new"u8.ToArray());
        Assert.Equal("new", File.ReadAllText(path));
    }

    [Fact]
    public void TheLogFileStaysWithinItsCapAndKeepsTheNewestLines()
    {
        string path = Path.Combine(_folder.FullName, "game.log");
        using (new LogFile(path, maxBytes: 500))
        {
            for (int i = 0; i < 100; i++)
            {
                Log.Info($"line {i}");
            }
        }

        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1, 1000);
        Assert.EndsWith("line 99\n", File.ReadAllText(path));
    }
}
