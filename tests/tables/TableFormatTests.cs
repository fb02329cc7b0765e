/*
 * Pins the byte format of the game's tables, from single cells to the files that ship.
 * Hand-written hex goes through RowSet, RowGroups and RowLayout to fix the order, width and
 * encoding of cells; further tests cover the cipher in TableFile, a loader's trip to disk and
 * back, damaged input and the shipped files. The loader test works on the static rows of
 * _113_accountLevel, so it clears them before it starts. The last theory is apart from the format
 * and maps a system locale to a language.
 */
using System.Security.Cryptography;
using Table_Enums;

namespace Velmoria.Tables.Tests;

public class TableFormatTests
{
    /// <summary>
    /// The tables are read from beside the test binaries, so the build has to put them there.
    /// </summary>
    private static readonly string ShippedTables = Path.Combine(AppContext.BaseDirectory, "content", "tables");

    [Fact]
    public void RowsAreLittleEndianCellsInDeclarationOrder()
    {
        // One row: the count 1, the key 7, a text as its length in UTF-8 bytes (3 for "éa") and
        // those bytes, one byte for 12, and three integers. Four item types and then four counts
        // follow, with no length before either array.
        byte[] file = Convert.FromHexString(
            "01000000" + "07000000" + "03C3A961" + "0C" + "01000000" + "02000000" + "03000000"
            + "01000000" + "02000000" + "00000000" + "63000000" + "0A000000" + "14000000" + "00000000" + "FFFFFFFF");
        var floors = new RowSet<int, _810_modeTowerInfo.Values>();

        // The byte after the last row is ignored on reading, and Write below does not bring it
        // back.
        floors.Read([.. file, 0xEE]);

        _810_modeTowerInfo.Values row = floors.Require(7);
        Assert.Equal(("éa", 12, 3), (row._map, row._maxWave, row._starlight_skip));
        // 99 is no named item type, yet it is kept as a number, so that writing the row gives back
        // the same bytes.
        Assert.Equal([EItemType.Gold, EItemType.Ruby, EItemType.None, (EItemType)99], row._reward_ItemType);
        Assert.Equal([10, 20, 0, -1], row._reward_ItemCount);
        Assert.Equal(file, floors.Write());
    }

    [Fact]
    public void AnyNonzeroFlagIsTrueAndANegativeCountHoldsNoRows()
    {
        var locks = new RowSet<int, _130_contentsLock.Values>();

        locks.Read(Convert.FromHexString("01000000" + "07000000" + "02000000" + "01000000" + "03000000" + "02"));
        Assert.True(locks.Require(7)._unLock_tutorial);
        // The flag came in as 02 and goes out as 01: a flag is kept only as true or false, so its
        // first byte value is lost.
        Assert.EndsWith("01", Convert.ToHexString(locks.Write()));

        // The count is -1. The set still holds row 7 from the first read, so an empty result also
        // shows that reading replaces the rows.
        locks.Read(Convert.FromHexString("FFFFFFFF"));
        Assert.Empty(locks);
    }

    [Fact]
    public void AGroupedFileHoldsEachGroupUnderItsKey()
    {
        var waves = new RowGroups<_900_stage.Values>();
        waves.AddGroup(5).Add(new() { _key = 1, _isBoss = true, _hp = 1L << 32, _spawntime = 1 });

        // The count of groups, the group's key 5 and its count of rows come before the row itself.
        // The row has 4 bytes of key, 1 of flag, 8 of _hp with its low half first, 44 zero bytes
        // and the float 1: 61 in all, the width that the next test expects of _900_stage.
        Assert.Equal(
            "01000000" + "05000000" + "01000000" + "01000000" + "01" + "0000000001000000" + new string('0', 11 * 8) + "0000803F",
            Convert.ToHexString(waves.Write()));
    }

    /// <summary>
    /// A column that is added, dropped or given another type shifts all that follows it in a file,
    /// and the width shows it. For _810_modeTowerInfo, 18 is the key, the empty text, one byte and
    /// three integers, and 32 is the eight array cells of four bytes, which a new row already
    /// holds.
    /// </summary>
    [Fact]
    public void EachColumnTakesTheBytesOfItsType()
    {
        // A default row: every text is empty, which is its one length byte.
        (string, int)[] expected =
        [
            ("_105_monster", 31), ("_107_monsterSkill", 45), ("_109_commanderSkill", 81), ("_110_item", 32), ("_113_accountLevel", 8),
            ("_114_charLevel", 64), ("_115_charSumLevelOption", 25), ("_116_perk", 37), ("_117_equipment", 52 + 144),
            ("_118_tacticalCard", 50), ("_119_shop_Ads", 21), ("_119_shop_Asset_Cash", 45), ("_119_shop_Asset_Free", 29),
            ("_119_shop_Asset_Ruby", 29), ("_119_shop_GP", 20), ("_119_shop_Hooking", 49 + 60), ("_119_shop_ModeMine", 29),
            ("_119_shop_ModeTower", 17), ("_119_shop_Package", 46 + 60), ("_121_modBoss_stage", 16), ("_122_modBoss_equipment", 12),
            ("_124_modeMine_stage", 24), ("_125_modBoss_rankReward", 12), ("_126_modeMine_reward", 21),
            ("_127_spacePub_GachaNormal", 28), ("_127_spacePub_GachaSpecial", 28), ("_127_spacePub_Slot", 16),
            ("_128_pass_product_Capter", 24), ("_128_pass_product_Energy", 24), ("_128_pass_product_Summary", 29 + 40),
            ("_128_pass_product_VillainGem", 24), ("_130_contentsLock", 17), ("_131_guideMission", 28), ("_132_tip", 17),
            ("_800_stageInfo", 95 + 60), ("_800_stageInfo_TotalClearReward", 16), ("_810_modeTowerInfo", 18 + 32),
            ("_900_stage", 61), ("_910_modeTower", 61),
        ];

        (string, int)[] written =
            [
                Width<_105_monster.Values>(), Width<_107_monsterSkill.Values>(), Width<_109_commanderSkill.Values>(),
                Width<_110_item.Values>(), Width<_113_accountLevel.Values>(), Width<_114_charLevel.Values>(),
                Width<_115_charSumLevelOption.Values>(), Width<_116_perk.Values>(), Width<_117_equipment.Values>(),
                Width<_118_tacticalCard.Values>(), Width<_119_shop_Ads.Values>(), Width<_119_shop_Asset_Cash.Values>(),
                Width<_119_shop_Asset_Free.Values>(), Width<_119_shop_Asset_Ruby.Values>(), Width<_119_shop_GP.Values>(),
                Width<_119_shop_Hooking.Values>(), Width<_119_shop_ModeMine.Values>(), Width<_119_shop_ModeTower.Values>(),
                Width<_119_shop_Package.Values>(), Width<_121_modBoss_stage.Values>(), Width<_122_modBoss_equipment.Values>(),
                Width<_124_modeMine_stage.Values>(), Width<_125_modBoss_rankReward.Values>(), Width<_126_modeMine_reward.Values>(),
                Width<_127_spacePub_GachaNormal.Values>(), Width<_127_spacePub_GachaSpecial.Values>(),
                Width<_127_spacePub_Slot.Values>(), Width<_128_pass_product_Capter.Values>(), Width<_128_pass_product_Energy.Values>(),
                Width<_128_pass_product_Summary.Values>(), Width<_128_pass_product_VillainGem.Values>(),
                Width<_130_contentsLock.Values>(), Width<_131_guideMission.Values>(), Width<_132_tip.Values>(),
                Width<_800_stageInfo.Values>(), Width<_800_stageInfo_TotalClearReward.Values>(), Width<_810_modeTowerInfo.Values>(),
                Width<_900_stage.Values>(), Width<_910_modeTower.Values>(),
            ];

        Assert.Equal(expected, written);
        // Two columns of the same type could change places without changing the width, so the
        // order is checked by name for one table.
        Assert.Equal(
            ["_key", "_type", "_tacticalcard_color", "_isUse", "_isUse_Stage", "_isUse_Boss", "_isUse_Mine", "_isUse_Tower", "_name"],
            RowLayout<_118_tacticalCard.Values>.Columns.Take(9).Select(column => column.Name));
    }

    [Fact]
    public void TheCipherIsAesCbcUnderTheDigestOfTheKeyString()
    {
        // From: printf 0123456789abcdef | openssl enc -aes-256-cbc, with the key and IV cut from the SHA-384 of "k?y".
        byte[] expected = Convert.FromHexString("0A660F209F1D937B198E092A617D4EDB69CDFD8C4AE14EBECAA9ACA71088D947");

        // The é is no ASCII character and counts as "?", which is why the digest is that of "k?y".
        // Sixteen bytes of text become 32, because the padding adds a whole block when the text
        // already fills one.
        Assert.Equal(expected, TableFile.Seal(nameof(_103_char), "0123456789abcdef"u8.ToArray(), "kéy"));
        // The table's name decides whether the cipher applies: the bytes of _132_tip come back as
        // they were given.
        Assert.Equal(expected, TableFile.Seal(nameof(_132_tip), expected, "kéy"));
        // Decrypting no bytes gives null, not an exception or an empty array, so a caller has to
        // check for it.
        Assert.Null(AESCrypto.AESDecrypt([], AESCrypto.GenerateKey("")));
    }

    [Fact]
    public void ALoaderReadsWhatItWroteAndAWrongKeyLeavesTheRows()
    {
        var loader = new _113_accountLevel_Loader { pCryptokey = "right" };
        string folder = Directory.CreateTempSubdirectory().FullName;
        // The list is taken before Clear and read again at the end, so clearing and reading must
        // refill this same list and not put a new one in its place.
        List<_113_accountLevel.Values> rows = _113_accountLevel._list;
        _113_accountLevel.Clear();
        Array.ForEach([5, 3, 9], key => _113_accountLevel.Add(new() { _key = key }));

        // Nothing has been written yet, so this read fails, and its message must name the full
        // path.
        Assert.Equal(
            "File not found, path : " + Path.Combine(folder, "_113_accountLevel.bytes"),
            Assert.Throws<FileNotFoundException>(() => loader.ReadTbl(folder)).Message);
        loader.WriteTbl(folder);
        // This row is not in the file; it has to be gone after the read, which shows that reading
        // replaces rows and does not add to them.
        _113_accountLevel.Add(new() { _key = 1 });
        loader.ReadTbl(folder);
        loader.pCryptokey = "wrong";
        // The failure must come before the old rows are cleared, or the keys checked next would be
        // missing.
        Assert.ThrowsAny<CryptographicException>(() => loader.ReadTbl(folder));

        // The keys are out of numeric order on purpose of the check: rows keep the order of the
        // file and are not sorted.
        Assert.Equal([5, 3, 9], rows.Select(row => row._key));
        // The lookup by key and the list hand out the same object, so a change made through one is
        // seen through the other.
        Assert.Same(rows[1], _113_accountLevel.GetItem(3));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The first file claims 2147483647 rows and holds one, which stays. In the second, the
    /// repeated "a" joins the list before the map refuses its key, leaving two rows and one key,
    /// and "b" is never reached. The third claims a text of 2147483647 bytes and has one. In the
    /// fourth, the length still runs on after its fifth byte, more than a 32-bit length can take.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF7F" + "0161", 1, 1)]
    [InlineData("03000000" + "0161" + "0161" + "0162", 2, 1)]
    [InlineData("01000000" + "FFFFFFFF07" + "61", 0, 0)]
    [InlineData("01000000" + "FFFFFFFFFF01", 0, 0)]
    public void ADamagedFileFailsWithoutTrustingItsLengths(string hex, int rowsLeft, int keysLeft)
    {
        var words = new RowSet<string, _499_StringFilter_Name.Values>();
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.ThrowsAny<Exception>(() => words.Read(Convert.FromHexString(hex)));

        Assert.Equal((rowsLeft, keysLeft), (words._list.Count, words._map.Count));
        // One MiB is far below what the claimed counts would need, so a buffer or list sized from
        // them in advance would fail here. The counter covers this thread only, so the read has to
        // stay on it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void TheShippedFilesAreExactlyThoseOfTheLoadersAndSurviveARoundTrip()
    {
        // Sorting both sides makes this a comparison of sets: a file without a loader fails as
        // surely as a loader without a file. The loaders' names must include the extension.
        Assert.Equal(
            TableLoaderList.Instance.Tables.Select(loader => loader.pFileName).Order(),
            Directory.GetFiles(ShippedTables).Select(Path.GetFileName).Order());
        // The comparison is byte for byte, so a column read with the wrong type or dropped on the
        // way shows up even when loading succeeds.
        Assert.All(
            TableSet.Load(ShippedTables).All,
            table => Assert.Equal(File.ReadAllBytes(Path.Combine(ShippedTables, table.Name + TableFile.Extension)), table.Write()));
    }

    /// <summary>
    /// Both "-" and "_" part the locale, and an encoding after a dot is passed over. In zh-Hans-HK
    /// the script decides, not the region. Chinese with neither script nor region falls back to
    /// English, as an empty locale does.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", ELanguageType.Portuguese)]
    [InlineData("zh_TW.UTF-8", ELanguageType.Chinese_Traditional)]
    [InlineData("zh-Hans-HK", ELanguageType.Chinese_Simplified)]
    [InlineData("zh", ELanguageType.English)]
    [InlineData("", ELanguageType.English)]
    public void TheSystemLocalePicksTheFirstLanguage(string locale, ELanguageType expected) =>
        Assert.Equal(expected, Languages.FromLocale(locale));

    /// <summary>
    /// Measures a row by writing a new one, so the figure comes from the same code that writes the
    /// files.
    /// </summary>
    private static (string, int) Width<TRow>()
        where TRow : class, new()
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            RowLayout<TRow>.Write(writer, new TRow());
        }

        // Disposing the writer has closed the stream, and a closed MemoryStream still gives its
        // array but throws when asked for its Length.
        return (RowLayout<TRow>.TableName, stream.ToArray().Length);
    }
}
