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
