using System.Diagnostics;
using Table_Enums;
using Velmoria.Engine.Storage;
using Zelk.Common;
using Zelk;
using Zelk.Game;
using static Velmoria.Game.Tests.Battle.TestBattle;

namespace Velmoria.Game.Tests.Battle;

/// <summary>What becomes of a battle file that is not what a battle wrote, or that cannot be read at the moment.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Key = "abcdefghijklmnopqrstuvwxyz012345";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public DamagedSaveTests()
    {
        DataFolder.Open(_folder.FullName);
        Crypto.Init(Key);
    }

    private static string FilePath => DataFolder.PathOf("save.dat");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Bytes of every size, and sealed ones whose plain bytes are anything but a battle, each end in the same way in the lobby's look
    /// and in the battle's own read: not offered, not loaded, told, kept beside whole under the next free name, and nothing thrown.
    /// </summary>
    [Fact]
    public void AnyMalformedFileIsKeptBesideAndToldOnceByEitherReader()
    {
        using var battle = new TestBattle();
        var random = new Random(33);
        List<byte[]> files = [Enumerable.Repeat((byte)0xFF, 64).ToArray(), Enumerable.Repeat((byte)0xFF, 12).ToArray()];
        foreach (int size in (int[])[0, 1, 11, 12, 13, 16, 44, 64, 100, 348, 1000, 5000, 70_000])
        {
            files.Add(Bytes(random, size));
            files.Add(size == 0 ? [0, 0, 0, 0] : Crypto.Encrypt(Bytes(random, size)));
        }

        // Lengths whose top bit is set once they are turned back, before blocks of any size.
        files.Add([.. BitConverter.GetBytes(0x0000_0040u), .. BitConverter.GetBytes(0xFFFF_FFFFu), .. Bytes(random, 200)]);
        files.Add([.. Enumerable.Repeat((byte)0x80, 12), .. Bytes(random, 5000)]);

        (List<string> faults, int kept) = ([], 0);
        for (var index = 0; index < files.Count; index++)
        {
            foreach (bool isLobby in (bool[])[true, false])
            {
                string aside = kept++ == 0 ? FilePath + ".damaged" : $"{FilePath}.damaged.{kept - 1}";
                File.WriteAllBytes(FilePath, files[index]);
                var (isLoadAble, isRefused) = (false, false);
                try
                {
                    if (isLobby)
                    {
                        (isLoadAble, _, isRefused) = LookForOffer();
                        (_, _, bool isToldAgain) = LookForOffer();
                        isRefused &= !isToldAgain;
                    }
                    else
                    {
                        Manager_SaveLoader.pInstance.Load();
                        (isLoadAble, isRefused) = (Manager_SaveLoader.pInstance.pIsLoaded, true);
                    }
                }
                catch (Exception exception)
                {
                    faults.Add($"file {index} of {files[index].Length} bytes, {(isLobby ? "lobby" : "battle")}: {exception}");
                    continue;
                }

                if (isLoadAble || !isRefused || File.Exists(FilePath) || !File.Exists(aside) || !File.ReadAllBytes(aside).SequenceEqual(files[index]))
                {
                    faults.Add($"file {index} of {files[index].Length} bytes, {(isLobby ? "lobby" : "battle")}: offered {isLoadAble}, told {isRefused}, kept {File.Exists(aside)}");
                }
            }
        }

        battle.ForgiveErrors();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A link to a device that never ends, or a pipe that no program writes, in the file's place holds no battle: both readers tell it
    /// and move it beside at once, rather than read without end or wait for a writer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ADeviceOrAPipeInTheFilesPlaceIsKeptBesideAtOnce(bool isPipe)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var battle = new TestBattle();
        foreach (bool isLobby in (bool[])[true, false])
        {
            if (isPipe)
            {
                using Process mkfifo = Process.Start("mkfifo", FilePath);
                mkfifo.WaitForExit();
                Assert.Equal(0, mkfifo.ExitCode);
            }
            else
            {
                File.CreateSymbolicLink(FilePath, "/dev/zero");
            }

            var (isLoadAble, isRefused) = (true, false);
            var read = Task.Run(() =>
            {
                if (isLobby)
                {
                    (isLoadAble, _, isRefused) = LookForOffer();
                }
                else
                {
                    Manager_SaveLoader.pInstance.Load();
                    (isLoadAble, isRefused) = (Manager_SaveLoader.pInstance.pIsLoaded, true);
                }
            });
            if (await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))) != read)
            {
                // Let the reader go, so that the test ends.
                using (new FileStream(FilePath, FileMode.Open, FileAccess.Write))
                {
                }

                Assert.Fail($"the {(isLobby ? "lobby" : "battle")} waits on the {(isPipe ? "pipe" : "device")}");
            }

            await read;
            Assert.Equal((false, true), (isLoadAble, isRefused));
            Assert.False(File.Exists(FilePath) || new FileInfo(FilePath).LinkTarget != null);
        }

        Assert.Equal(2, Directory.GetFileSystemEntries(_folder.FullName, "save.dat.damaged*").Length);
        battle.ForgiveErrors();
    }

    /// <summary>
    /// A file held open by another program, as a virus scanner or a backup holds it, is not damaged: it is neither told nor moved,
    /// and once it is let go the same battle is offered. A folder in its place is passed over alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FileThatCannotBeReadNowStaysInPlaceUntoldAndIsOfferedOnceItCanBe(bool isFolder)
    {
        using var battle = new TestBattle();
        Assert.True(Manager_SaveLoader.pInstance.Save());
        byte[] saved = File.ReadAllBytes(FilePath);
        if (isFolder)
        {
            File.Move(FilePath, FilePath + ".away");
            Directory.CreateDirectory(FilePath);
        }

        using (var holder = isFolder ? null : new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            (bool isLoadAble, _, bool isRefused) = LookForOffer();
            Manager_SaveLoader.pInstance.Load();
            Assert.Equal((false, false, false), (isLoadAble, isRefused, Manager_SaveLoader.pInstance.pIsLoaded));
            Assert.Equal((!isFolder, isFolder), (File.Exists(FilePath), Directory.Exists(FilePath)));
            Assert.Empty(Directory.GetFileSystemEntries(_folder.FullName, "save.dat.damaged*"));
        }

        if (isFolder)
        {
            Directory.Delete(FilePath);
            File.Move(FilePath + ".away", FilePath);
        }

        battle.ForgiveErrors();
        (bool isOffered, EContentType contentType, _) = LookForOffer();
        Assert.Equal((true, EContentType.Stage), (isOffered, contentType));
        Assert.Equal(saved, File.ReadAllBytes(FilePath));
    }

    /// <summary>
    /// With the device's id and the preferences that keep its copy both damaged, a new id is drawn, and the battle that this device may
    /// have written cannot be told from another's: it is kept beside and told, never deleted, also where the run that drew the id ended
    /// before its lobby and the next run reads the new id back whole. A sound id deletes another device's, as does the new one from the
    /// moment that the older file has been seen to.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void BattleWhoseDeviceCannotBeToldIsKeptBesideNotDeleted(bool isIdLost, bool isClosedBeforeLobby)
    {
        using var battle = new TestBattle();
        Assert.True(Manager_SaveLoader.pInstance.Save());
        byte[] saved = File.ReadAllBytes(FilePath);
        string otherId = Guid.NewGuid().ToString("N");
        File.WriteAllText(DataFolder.PathOf("device.id"), isIdLost ? "damaged" : otherId);
        File.WriteAllText(DataFolder.PathOf("preferences.json"), isIdLost ? "{ damaged" : $"{{\"DeviceId\": \"{otherId}\"}}");
        DataFolder.Open(_folder.FullName);
        if (isClosedBeforeLobby)
        {
            // The start-up reads the id before the lobby is reached.
            string drawn = DataFolder.DeviceId;
            DataFolder.Open(_folder.FullName);
            Assert.Equal(drawn, DataFolder.DeviceId);
        }

        (bool isLoadAble, _, bool isRefused) = LookForOffer();
        battle.ForgiveErrors();
        Assert.Equal((false, isIdLost, false), (isLoadAble, isRefused, File.Exists(FilePath)));
        Assert.Equal(isIdLost, File.Exists(FilePath + ".damaged") && File.ReadAllBytes(FilePath + ".damaged").SequenceEqual(saved));

        // Once seen to, in this run or a later one, a battle that names a device other than this one is plainly another's.
        Preferences.SaveChanges();
        File.WriteAllBytes(FilePath, saved);
        DataFolder.Open(_folder.FullName);
        (isLoadAble, _, isRefused) = LookForOffer();
        Assert.Equal((false, false, false), (isLoadAble, isRefused, File.Exists(FilePath)));
        Assert.False(File.Exists(FilePath + ".damaged.1"));
    }

    /// <summary>
    /// A battle started while an earlier one is held open by another program, as a scanner or a backup holds it, or while another
    /// account's is left for its owner, never takes that one's place: its first save keeps the earlier one beside whole, its later
    /// saves replace only its own, and a result taken before any save leaves the earlier one where it is, to be offered again.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void BattleStartedBesideAnotherThatItCannotJudgeNeverReplacesIt(bool isAnotherAccounts, bool isSaved)
    {
        using var battle = new TestBattle();
        string owner = GlobalData.pInstance.pUID;
        Assert.True(Manager_SaveLoader.pInstance.Save());
        byte[] earlier = File.ReadAllBytes(FilePath);
        if (isAnotherAccounts)
        {
            GlobalData.pInstance.pUID = "someone else";
            Crypto.Init("ZYXWVUTSRQPONMLKJIHGFEDCBA543210");
        }

        using (var holder = isAnotherAccounts ? null : new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Manager_SaveLoader.pInstance.Load();
            Assert.False(Manager_SaveLoader.pInstance.pIsLoaded);
            battle.Data.SetCp(777);
            if (isSaved)
            {
                Assert.True(Manager_SaveLoader.pInstance.Save());
                Assert.True(Manager_SaveLoader.pInstance.Save());
            }
            else
            {
                Manager_SaveLoader.DelOwnSaveFile();
            }
        }

        battle.ForgiveErrors();
        Assert.Equal(earlier, File.ReadAllBytes(isSaved ? FilePath + ".damaged" : FilePath));
        Assert.Equal(isSaved ? 1 : 0, Directory.GetFileSystemEntries(_folder.FullName, "save.dat.damaged*").Length);
        if (isSaved)
        {
            battle.Data.SetCp(0);
            Manager_SaveLoader.pInstance.Load();
            Manager_SaveLoader.pInstance.LoadContentData();
            Assert.Equal(777, battle.Data.pCp);
        }

        GlobalData.pInstance.pUID = owner;
    }

    private static byte[] Bytes(Random random, int size)
    {
        var bytes = new byte[size];
        random.NextBytes(bytes);
        return bytes;
    }
}
