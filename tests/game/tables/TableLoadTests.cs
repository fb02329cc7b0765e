/*
 * Checks loading the game's tables from a download folder: a full load, an empty folder, damaged
 * files, and the system texts that need no download. The constructor seals the shipped tables with
 * a test key into a temporary folder. A test then alters the files or the static tables and calls
 * Load, which mounts the folder, starts the load and steps frames. Progress and log messages
 * gather in lists on the instance, which the tests compare afterwards. Dispose undoes the mount
 * and the log handler, which are static and would otherwise carry over into other tests.
 */
using Velmoria.Engine.Assets;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Velmoria.Tables;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class TableLoadTests : IDisposable
{
    private const string Key = "the key of version 1";

    private readonly DirectoryInfo _downloads = Directory.CreateTempSubdirectory();
    private readonly List<string> _errors = [];
    private readonly List<float> _progress = [];

    public TableLoadTests()
    {
        _downloads.CreateSubdirectory(TableFile.Label);
        foreach (TableLoaderBase loader in TableLoaderList.Instance.Tables)
        {
            File.WriteAllBytes(PathOf(loader.pFileName), ShippedTables.Seal(loader, Key));
        }

        Log.Written += Record;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        AssetStore.MountDownloads(Path.Combine(AppContext.BaseDirectory, "content", "download"));
        _downloads.Delete(recursive: true);
    }

    [Fact]
    public void TheDownloadedTablesLoadOneAFrameAndAreIndexed()
    {
        // Emptied and indexed again, so that the Poison buff found below can only have come from
        // the download.
        _102_buff.Clear();
        Manager_Table.BuildIndexes();

        Assert.True(Load(Key));

        // A report gives the share done before a table, from 0/47 to 46/47. A 1 is not reported;
        // the end shows only in the result callback.
        Assert.Equal(Enumerable.Range(0, 47).Select(i => i / 47f), _progress);
        Assert.NotNull(Manager_Table.GetBuff(Table_Enums.EBuffType.Poison));
        Assert.Empty(_errors);
    }

    [Fact]
    public void AnEmptyDownloadStillIndexesWhatTheTablesHold()
    {
        TableLoaderBase buffs = TableLoaderList.Instance.Tables.Find(loader => loader is _102_buff_Loader)!;
        _102_buff.Clear();
        Manager_Table.BuildIndexes();
        // Filled without building the indexes, so the lookup below succeeds only if the load
        // builds them even when it reads no file.
        buffs.ReadTbl(ShippedTables.Seal(buffs, buffs.pCryptokey));
        // An empty name makes PathOf give the table folder itself, which stays while its files go.
        Array.ForEach(Directory.GetFiles(PathOf("")), File.Delete);

        Assert.True(Load(Key));

        Assert.Empty(_progress);
        Assert.NotNull(Manager_Table.GetBuff(Table_Enums.EBuffType.Poison));
    }

    [Theory]
    [InlineData("wrong key", null, 0, "_101_globalValue table loader error 3")]
    [InlineData(Key, "_103_char.bytes", 0, "_103_char table loader error 3")]
    [InlineData(Key, "_132_tip.bytes", 9, "_132_tip table loader error 3")]
    [InlineData(Key, "_119_shop_Ads.bytes", 16, "_119_shop_Ads table loader error 2")]
    public void ABadFileEndsTheLoad(string key, string? file, int length, string error)
    {
        if (file is not null)
        {
            using FileStream stream = File.OpenWrite(PathOf(file));
            // OpenWrite keeps the old bytes, so this leaves the first 9 or 16 of them, or none.
            stream.SetLength(length);
        }

        Assert.False(Load(key));
        // One message, even with a wrong key that fits no file: the load stops at the first table
        // that fails.
        Assert.Equal([error], _errors);
    }

    [Fact]
    public void TheSystemTextsAnswerBeforeAnyDownload()
    {
        _401_text_System.Clear();
        Manager_Table.Save_Language(ELanguageType.English);

        Manager_Table.LoadTable_SystemText();

        Assert.Equal("OK", Manager_Table.GetText_System(9010001));
    }

    private bool Load(string key)
    {
        List<bool> results = [];
        AssetStore.MountDownloads(_downloads.FullName);
        Manager_Table.LoadAllTables(new() { [TableFile.CryptoVersion] = key }, results.Add, _progress.Add);
        for (int frame = 1; frame <= 60; frame++)
        {
            // Before the nth step at most n reports may have come, which fails if two tables are
            // loaded in a frame.
            Assert.InRange(_progress.Count, 0, frame);
            Time.Advance(1 / 60f);
            Stage.Step();
        }

        // The callback must have come exactly once within the 60 frames, which leave room for 47
        // tables at one a frame.
        return Assert.Single(results);
    }

    private string PathOf(string file) => Path.Combine(_downloads.FullName, TableFile.Label, file);

    private void Record(LogLevel level, string message) => _errors.Add(message);
}
