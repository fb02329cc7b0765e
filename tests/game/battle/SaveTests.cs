using System.Globalization;
using Newtonsoft.Json.Bson;
using Newtonsoft.Json.Linq;
using Table_Enums;
using Velmoria.Engine.Maths;
using Velmoria.Engine.Storage;
using Velmoria.Tables;
using Velmoria.Tests;
using Zelk;
using Zelk.Common;
using Zelk.Game;
using static Velmoria.Game.Tests.Battle.TestBattle;

namespace Velmoria.Game.Tests.Battle;

public sealed class SaveTests : IDisposable
{
    private const int Pippet = 1030001, Hilda = 1030004, Prisma = 1030009;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public SaveTests()
    {
        DataFolder.Open(_folder.FullName);
        Crypto.Init("abcdefghijklmnopqrstuvwxyz012345");
    }

    private static string FilePath => DataFolder.PathOf("save.dat");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void BattleWithEveryCardIsTheSameAfterEachResume()
    {
        // A chapter gives a card for each boss killed and one more for the perk, so the cards are shared among battles saved in the
        // first chapter's last wave with all its bosses down. The line card comes twice, the second time onto a board already set.
        var rows = _900_stage.GetList(1)!;
        var bossCount = rows.Count(row => row._isBoss);
        var types = Enum.GetValues<ETacticalCardType>().Skip(1).Where(type => type != ETacticalCardType.RandomLineAttRate);
        ETacticalCardType[][] battles = [[ETacticalCardType.RandomLineAttRate, ETacticalCardType.RandomLineAttRate], .. types.Chunk(bossCount + 1)];
        foreach (var picks in battles)
        {
            var saved = Play(battle =>
            {
                HoldExtraCardPerk();
                var waves = battle.Data._dataContentStage;
                (waves._wave, waves._clearBossCount, waves._clearMonsterCount) = (waves._waveMaxCount, bossCount, bossCount);
                picks.Distinct().ToList().ForEach(type => battle.Pick(type));
                battle.Place(Finn, 2, 0, isBought: true).AddOwnBuff(EBuffType.Shield);
                battle.Place(Bolt, 5, 4, isBought: true).SetSpeedGain(0.25);
                battle.Place(CharacterKeys.Box, 3, 9);
                picks.Skip(picks.Distinct().Count()).ToList().ForEach(type => battle.Pick(type));
                battle.Cast(ECommanderSkillType.LowGrow);
                battle.Release();
                battle.Release(Elite);
                battle.Run(5);
                battle.Data._dataTacticalCard.pTacticalCardsToSelect[1] = null;
            });

            for (var resumes = 0; resumes < 2; resumes++)
            {
                var resumed = Play(_ =>
                {
                    HoldExtraCardPerk();
                    Resume();
                });
                Assert.Equal(saved.Document, resumed.Document);
                Assert.Equal(saved.AttRate, resumed.AttRate, 9);
            }
        }

        static void HoldExtraCardPerk() => GlobalData.pInstance.pDataStatus._isStartWithExtraTacticalCard = true;
    }

    /// <summary>
    /// A wave saved part way through sends the rest of itself after the resume, when the monsters come at the same moments as in the
    /// battle that went on; a file of an earlier build, which knows nothing of the spawner, resumes with the wave over as it always did.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WaveStillArrivingWhenSavedSendsTheRestOfItAfterAResume(bool isEarlierFile)
    {
        const int savedAtGap = 5, steps = 40;
        (byte[] file, int[] wentOn) = ([], []);
        using (var battle = new TestBattle())
        {
            battle.Monsters.Spawns(1, 0);
            battle.Run(Tuning.FirstSpawnDelay.Double + battle.Data._dataMonster.GetSpawnInfo(1)!._spawnGap * (savedAtGap + 0.5));
            Assert.Equal((true, savedAtGap + 1), (battle.Monsters._isSpawning, battle.Monsters.pMonsters.Count));
            Assert.True(Manager_SaveLoader.pInstance.Save());
            file = File.ReadAllBytes(FilePath);
            wentOn = Arrivals(battle, steps);
        }

        if (isEarlierFile)
        {
            var save = BattleSave.FromBson(Crypto.Decrypt(file))!;
            file = Crypto.Encrypt((save with { spawningInfo = null }).ToBson());
        }

        File.WriteAllBytes(FilePath, file);
        using var resumed = new TestBattle();
        Resume();
        var wave = resumed.Data._dataMonster.GetSpawnInfo(1)!;
        var arrivals = Arrivals(resumed, steps);
        Assert.Equal(isEarlierFile ? Enumerable.Repeat(savedAtGap + 1, steps) : wentOn, arrivals);
        Assert.Equal(isEarlierFile ? savedAtGap + 1 : wave._spawnCount, arrivals[^1]);
        Assert.False(resumed.Monsters._isSpawning);

        // Counts the monsters on the lane every half gap, until well after the wave should have ended.
        static int[] Arrivals(TestBattle battle, int steps)
        {
            var gap = battle.Data._dataMonster.GetSpawnInfo(1)!._spawnGap;
            return [.. Enumerable.Range(0, steps).Select(_ =>
            {
                battle.Run(gap / 2);
                return battle.Monsters.pMonsters.Count;
            })];
        }
    }

    /// <summary>Files written by earlier builds must still be read, so the names of the entries may never change.</summary>
    [Fact]
    public void TheFileKeepsTheNamesOfItsEntries()
    {
        var (document, _) = Play(battle =>
        {
            battle.Pick(ETacticalCardType.Cp);
            battle.Pick(ETacticalCardType.RandomLineAttRate);
            battle.Pick(ETacticalCardType.MergeAttRate);
            battle.Place(Finn, 2, 0);
            battle.Release();
        });

        using var reader = new BsonDataReader(new MemoryStream(document));
        var save = JObject.Load(reader);
        static string Names(JToken? entry) => string.Join(' ', ((JObject)entry!).Properties().Select(property => property.Name));
        Assert.Equal(
            "version deviceId uid contentType cp needSpawnCp mp totalDamage totalSpawnCount bossChangeRemainCount enterCode stageNum "
            + "playerTime wave remainWaveTime isLastClearMode remainLastClearModeTime clearGoldDropMonCount clearMonsterCount "
            + "clearBossCount characterInfos monsterInfos commanderSkillTableKeys tacticalCardsInfos tacticalCardKeysToSelect "
            + "piggyBankStack isReviveCp isReviveMp isFreeSpawn freeSpawnRemainCount spawningInfo waveInfos damageInfos",
            Names(save));
        Assert.Equal("wave spawnedCount elapsedSpawnTime isSpawning", Names(save["spawningInfo"]));
        Assert.Equal("monsterKey goldDropMonIndexes", Names(save["waveInfos"]![0]));
        Assert.Equal(
            "characterKey mergeGrade cellPosX cellPosY remainTimeSkill isShield skillSpeedRateBySpeedType criChanceByCriticalType "
            + "bottomProgressRemainTime",
            Names(save["characterInfos"]![0]));
        Assert.Equal(
            "monsterKey wave dropCp isDropGold isSummoned hpMax hp posX posY directionType remainTimeSkill",
            Names(save["monsterInfos"]![0]));
        Assert.Equal(["tableKey targetCellPosX targetCellPosY", "tableKey rowIndex", "tableKey stackCount"], save["tacticalCardsInfos"]!.Select(Names));
    }

    [Theory]
    [InlineData("truncated", true)]
    [InlineData("tampered", true)]
    [InlineData("foreign", false)]
    [InlineData("outdated", false)]
    public void BadFileIsNeverOffered(string flaw, bool isKept)
    {
        using var battle = new TestBattle();
        Assert.True(Manager_SaveLoader.pInstance.Save());
        Manager_SaveLoader.IsLoadAble(out var isLoadAble, out var contentType);
        Assert.Equal((true, EContentType.Stage), (isLoadAble, contentType));
        var bytes = File.ReadAllBytes(FilePath);
        var save = BattleSave.FromBson(Crypto.Decrypt(bytes))!;
        File.WriteAllBytes(FilePath, flaw switch
        {
            "truncated" => bytes[..^20],
            "tampered" => [.. bytes[..40], (byte)~bytes[40], .. bytes[41..]],
            "foreign" => Crypto.Encrypt((save with { uid = "someone else" }).ToBson()),
            _ => Crypto.Encrypt((save with { version = 2 }).ToBson()),
        });

        Manager_SaveLoader.pInstance.Load();
        Manager_SaveLoader.IsLoadAble(out isLoadAble, out _);

        battle.ForgiveErrors();
        Assert.Equal((false, false, false), (isLoadAble, Manager_SaveLoader.pInstance.pIsLoaded, File.Exists(FilePath)));
        Assert.Equal(isKept, File.Exists(FilePath + ".damaged"));
    }

    /// <summary>
    /// What a start offers of the file, by where its battle stands with the server and what became of the battle's later saves. A
    /// battle still being fought whose result was counted goes quietly, and is told of only where its file cannot go; an ended one is
    /// reported again, which shows what it paid. A later save that could not be written makes the question say that the resume is from
    /// an earlier point, until a save is written after all.
    /// </summary>
    [Theory]
    [InlineData("open", true, false, false)]
    [InlineData("counted", false, false, false)]
    [InlineData("counted and kept", false, true, false)]
    [InlineData("ended and counted", true, false, false)]
    [InlineData("later unwritten", true, false, true)]
    [InlineData("later written after all", true, false, false)]
    [InlineData("later unwritten in a shut folder", true, false, true)]
    public void StartOffersTheFileAsItsBattleStands(string standing, bool isOffered, bool isTold, bool isEarlier)
    {
        bool isShut = standing.EndsWith("folder", StringComparison.Ordinal);
        if ((isShut || standing.EndsWith("kept", StringComparison.Ordinal)) && !UndeletableFile.CanMake())
        {
            return;
        }

        using var battle = new TestBattle();
        var waves = battle.Data._dataContentStage;

        // A code of its own: the codes whose results were taken stay so for the whole run.
        waves._enterCode = Guid.NewGuid().ToString("N");
        bool? isWon = null;
        if (standing.StartsWith("ended", StringComparison.Ordinal))
        {
            (waves._wave, isWon) = (waves._waveMaxCount, true);
        }

        Assert.True(Manager_SaveLoader.pInstance.Save(isWon));
        if (standing.StartsWith("later", StringComparison.Ordinal))
        {
            // A folder where the draft must go refuses the write, as a full disk does; a shut folder takes no mark either, and this
            // run's lobby, once it opens again, must still tell.
            string draft = Directory.CreateDirectory(FilePath + ".tmp").FullName;
            File.WriteAllText(Path.Combine(draft, "block"), "");
            battle.Run(1);
            UndeletableFile.Set(DataFolder.Root, isShut);
            try
            {
                Assert.False(Manager_SaveLoader.pInstance.Save());
            }
            finally
            {
                UndeletableFile.Set(DataFolder.Root, false);
            }

            Directory.Delete(draft, recursive: true);
            battle.ForgiveErrors();
            if (standing.EndsWith("all", StringComparison.Ordinal))
            {
                Assert.True(Manager_SaveLoader.pInstance.Save());
            }
        }

        bool isCounted = standing.Contains("counted", StringComparison.Ordinal);
        Saves.NoteOpenCode(EContentType.Stage, isCounted ? "" : waves._enterCode);
        if (standing.EndsWith("kept", StringComparison.Ordinal))
        {
            UndeletableFile.Set(FilePath, true);
        }

        try
        {
            var offer = Saves.FindOffer();
            Assert.Equal((isOffered, isTold, isEarlier, false), (offer.IsLoadAble, offer.IsTaken, offer.IsEarlier, offer.IsRefused));
            Assert.Equal(isOffered || isTold, File.Exists(FilePath));
            if (isOffered)
            {
                Assert.Equal((EContentType.Stage, isWon.HasValue), (offer.ContentType, offer.IsEnded));
            }
        }
        finally
        {
            Saves.NoteOpenCode(EContentType.Stage, null);
            if (standing.EndsWith("kept", StringComparison.Ordinal))
            {
                UndeletableFile.Set(FilePath, false);
            }
        }

        battle.ForgiveErrors();
    }

    /// <summary>A folder that stands where a refused file would be kept is passed over, rather than the file left to be deleted.</summary>
    [Fact]
    public void RefusedFileIsKeptBesideAFolderOfTheFirstFreeName()
    {
        using var battle = new TestBattle();
        Assert.True(Manager_SaveLoader.pInstance.Save());
        var damaged = File.ReadAllBytes(FilePath)[..^20];
        File.WriteAllBytes(FilePath, damaged);
        Directory.CreateDirectory(FilePath + ".damaged");

        (var isLoadAble, _, var isRefused) = LookForOffer();
        Manager_SaveLoader.DelSaveFile();

        battle.ForgiveErrors();
        Assert.Equal((false, true, true), (isLoadAble, isRefused, Directory.Exists(FilePath + ".damaged")));
        Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged.1"));
    }

    /// <summary>
    /// Another account signed in on this device cannot open the battle that the first left, which is then not this player's to be told
    /// of: it stays as it is for its owner, who resumes it on signing in again, told still that a later point could not be written.
    /// </summary>
    [Fact]
    public void BattleOfAnotherAccountOnThisDeviceIsNotSaidToBeUnreadableAndStaysForItsOwner()
    {
        using var battle = new TestBattle();
        var owner = GlobalData.pInstance.pUID;
        battle.Data._dataContentStage._enterCode = Guid.NewGuid().ToString("N");
        Assert.True(Manager_SaveLoader.pInstance.Save());
        Directory.CreateDirectory(FilePath + ".tmp/block");
        Assert.False(Manager_SaveLoader.pInstance.Save());
        Directory.Delete(FilePath + ".tmp", recursive: true);
        GlobalData.pInstance.pUID = "someone else";
        Crypto.Init("ZYXWVUTSRQPONMLKJIHGFEDCBA543210");
        (var isLoadAble, _, var isRefused) = LookForOffer();
        Manager_SaveLoader.pInstance.Load();
        Assert.Equal((false, false, false), (isLoadAble, isRefused, Manager_SaveLoader.pInstance.pIsLoaded));
        Assert.Equal((true, false), (File.Exists(FilePath), File.Exists(FilePath + ".damaged")));

        GlobalData.pInstance.pUID = owner;
        Crypto.Init("abcdefghijklmnopqrstuvwxyz012345");
        var offer = Saves.FindOffer();
        Assert.Equal((true, false, true), (offer.IsLoadAble, offer.IsRefused, offer.IsEarlier));
        battle.ForgiveErrors();
    }

    /// <summary>
    /// A resume sends the monsters and pays the gold that the battle's start drew, whatever the chance of the run that resumes it,
    /// and although a restart has lost the entry's count of gold carriers; a file of an earlier build draws its waves anew, as it did.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ResumedBattleKeepsTheBossesAndGoldCarriersThatItsStartDrew(bool isTower, bool isEarlierFile)
    {
        const int chapter = 7; // whose boss waves draw from five bosses, as the gate of the same number does
        (byte[] file, string[] drawn) = ([], []);
        using (var battle = new TestBattle())
        {
            GlobalData.pInstance.pDataContentStage.pGoldDropMonCount = 14;
            Init(battle);
            drawn = Waves(battle);
            Assert.True(Manager_SaveLoader.pInstance.Save());
            file = File.ReadAllBytes(FilePath);
        }

        if (isEarlierFile)
        {
            var save = BattleSave.FromBson(Crypto.Decrypt(file))!;
            file = Crypto.Encrypt((save with { waveInfos = null }).ToBson());
        }

        var isAnyDrawDifferent = false;
        foreach (var seed in (int[])[2, 3, 4])
        {
            File.WriteAllBytes(FilePath, file);
            using var resumed = new TestBattle();
            Rng.Seed(seed);
            Init(resumed);
            var fresh = Waves(resumed);
            Resume();
            Assert.Equal(isEarlierFile ? fresh : drawn, Waves(resumed));
            isAnyDrawDifferent |= !fresh.SequenceEqual(drawn);
        }

        Assert.True(isAnyDrawDifferent);

        void Init(TestBattle battle)
        {
            if (isTower)
            {
                battle.Data.Init_TowerMode(chapter, 1, "code");
            }
            else
            {
                battle.Data.Init_StageMode(chapter, 1, "code");
            }
        }

        static string[] Waves(TestBattle battle) =>
            [.. battle.Data._dataMonster.pSpawnInfos.Select(wave => $"{wave._monTableInfo?._key} gold at {string.Join(',', wave._goldDropMonIndexes)}")];
    }

    /// <summary>
    /// A file of an earlier build resumes with its waves drawn anew, after a restart without the entry's count of gold carriers: that
    /// draw deals none of the gold which the battle has already taken, so the battle's next save must not hold its kills against it.
    /// </summary>
    [Fact]
    public void BattleResumedFromAnEarlierFileIsResumedAgainAfterItsNextSave()
    {
        byte[] file = [];
        using (var battle = new TestBattle())
        {
            GlobalData.pInstance.pDataContentStage.pGoldDropMonCount = 14;
            battle.Data.Init_StageMode(1, 1, "code");
            var waves = battle.Data._dataContentStage;
            waves._wave = 5;
            var dealt = battle.Data._dataMonster.pSpawnInfos.Take(4);
            waves._clearGoldDropMonCount = dealt.Sum(wave => wave._goldDropMonIndexes.Distinct().Count());
            waves._clearMonsterCount = 60;
            Assert.True(waves._clearGoldDropMonCount > 0);
            Assert.True(Manager_SaveLoader.pInstance.Save());
            var save = BattleSave.FromBson(Crypto.Decrypt(File.ReadAllBytes(FilePath)))!;
            file = Crypto.Encrypt((save with { waveInfos = null }).ToBson());
        }

        for (var resumes = 0; resumes < 2; resumes++)
        {
            File.WriteAllBytes(FilePath, file);
            using var resumed = new TestBattle();
            GlobalData.pInstance.pDataContentStage.pGoldDropMonCount = 0;
            resumed.Data.Init_StageMode(1, 1, "code");
            Resume();
            Assert.Equal(5, resumed.Data._dataContentStage._wave);
            Assert.True(Manager_SaveLoader.pInstance.Save());
            file = File.ReadAllBytes(FilePath);
            (var isLoadAble, _, var isRefused) = LookForOffer();
            Assert.Equal((true, false), (isLoadAble, isRefused));
        }
    }

    /// <summary>
    /// Every entry is held against what the battle can hold. A save that fails is neither offered nor loaded, and is kept beside under
    /// a free name, never over an earlier one.
    /// </summary>
    [Theory]
    [InlineData("arriving", "")]
    [InlineData("arriving", "spawningInfo.elapsedSpawnTime=NaN")]
    [InlineData("arriving", "spawningInfo.elapsedSpawnTime=Infinity")]
    [InlineData("arriving", "spawningInfo.elapsedSpawnTime=10000")]
    [InlineData("arriving", "spawningInfo.spawnedCount=-5")]
    [InlineData("arriving", "spawningInfo.spawnedCount=500")]
    [InlineData("arriving", "spawningInfo.wave=1")]
    [InlineData("arriving", "wave=99")]
    [InlineData("arriving", "remainWaveTime=NaN")]
    [InlineData("arriving", "remainWaveTime=100000")]
    [InlineData("arriving", "cp=-1")]
    [InlineData("arriving", "mp=-1")]
    [InlineData("arriving", "clearBossCount=3")]
    [InlineData("arriving", "clearGoldDropMonCount=40")]
    [InlineData("arriving", "bossChangeRemainCount=99")]
    [InlineData("arriving", "bossChangeRemainCount=2")]
    [InlineData("arriving", "bossChangeRemainCount=-1")]
    [InlineData("arriving", "monsterInfos.0.hp=-1")]
    [InlineData("arriving", "monsterInfos.0.wave=3")]
    [InlineData("arriving", "monsterInfos.0.posX=NaN")]
    [InlineData("arriving", "monsterInfos.0.posY=-1e300")]
    [InlineData("arriving", "waveInfos.1.goldDropMonIndexes=[999]")]
    [InlineData("arriving", "waveInfos.3.monsterKey=1050105")]
    [InlineData("arriving", "characterInfos.0.cellPosY=7")]
    [InlineData("arriving", "characterInfos.0.mergeGrade=0")]
    [InlineData("arriving", "characterInfos.0.mergeGrade=2147483647")]
    [InlineData("arriving", "wave=two")]
    [InlineData("arriving", "damageInfos.0.damage=-1")]
    [InlineData("arriving", "totalDamage=4 damageInfos.0.damage=3 damageInfos.1.damage=2")]
    [InlineData("arriving", "totalDamage=9000000000000000000 damageInfos.0.damage=9000000000000000000 damageInfos.1.damage=9000000000000000000")]
    [InlineData("arriving", "damageInfos.0.characterKey=1030027 damageInfos.1.characterKey=1030027")]
    [InlineData("arriving", "spawningInfo.isSpawning=yes")]
    [InlineData("arriving", "isWon=true")]
    [InlineData("boss", "")]
    [InlineData("boss", "spawningInfo.isSpawning=true spawningInfo.spawnedCount=0 spawningInfo.elapsedSpawnTime=-1")]
    [InlineData("boss", "clearBossCount=1 monsterInfos=[] spawningInfo.isSpawning=true spawningInfo.spawnedCount=0")]
    [InlineData("elite", "")]
    [InlineData("elite", "spawningInfo.elapsedSpawnTime=-1")]
    [InlineData("boss killed", "")]
    [InlineData("boss killed", "clearBossCount=0 monsterInfos=[] spawningInfo.isSpawning=true spawningInfo.spawnedCount=0 spawningInfo.elapsedSpawnTime=-1")]
    [InlineData("boss killed", "tacticalCardsInfos=[{\"tableKey\":1180011},{\"tableKey\":1180011}]")]
    public void SaveWithAnEntryItsBattleCannotHoldIsRefusedAndKeptBeside(string fixture, string edits)
    {
        using var battle = new TestBattle();
        GlobalData.pInstance.pDataContentStage.pGoldDropMonCount = 14;

        // The first fan level gives fewer boss changes than the second: the file may claim no more.
        // An elite wave sends a few monsters far apart, farther than the lead time before the first: saved between two of them.
        GlobalData.pInstance.pFanBuffLevel = 1;
        battle.Data.Init_StageMode(fixture == "elite" ? 5 : 1, 1, "code");
        Assert.Equal(Tuning.BossChangesFan1.Int, battle.Data._dataMonster.pBossChangeRemainCount);
        var waves = battle.Data._dataContentStage;
        var spawns = battle.Data._dataMonster;
        waves._wave = Enumerable.Range(1, waves._waveMaxCount).First(wave => fixture switch
        {
            "boss" or "boss killed" => waves.IsBossWave(wave),
            "elite" => spawns.GetSpawnInfo(wave)!._spawnGap > Tuning.FirstSpawnDelay.Double,
            _ => wave == 2,
        });
        battle.Monsters.Spawns(waves._wave, 0);
        battle.Run(Tuning.FirstSpawnDelay.Double + (spawns.GetSpawnInfo(waves._wave)!._spawnGap * (fixture == "elite" ? 0.5 : 2.5)) + 0.1);
        Assert.True(fixture != "elite" || (battle.Monsters._isSpawning && battle.Monsters.pSpawningProgress.SpawnedCount == 1));
        if (fixture == "boss killed")
        {
            // The boss falls and its card is picked: setting its wave back must not let it come for a second one.
            var boss = battle.Monsters.pMonsters.Single(monster => monster.pIsRealBoss);
            waves.CountKill(boss);
            boss.InstaKill();
            battle.Pick(ETacticalCardType.Cp);
        }

        battle.Place(Finn, 2, 0);
        Assert.True(Manager_SaveLoader.pInstance.Save());

        var document = Document(Crypto.Decrypt(File.ReadAllBytes(FilePath)));
        foreach (var edit in edits.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (path, value) = (edit[..edit.IndexOf('=')].Split('.'), edit[(edit.IndexOf('=') + 1)..]);
            var entry = path[..^1].Aggregate((JToken)document, (token, key) => token[Key(key)]!);
            entry[Key(path[^1])] = value switch
            {
                ['[', ..] => JArray.Parse(value),
                "true" => true,
                _ when double.TryParse(value, CultureInfo.InvariantCulture, out var number) =>
                    entry[Key(path[^1])]?.Type == JTokenType.Integer ? (long)number : number,
                _ => value,
            };
        }

        byte[] file = Crypto.Encrypt(Bson(document));
        File.WriteAllBytes(FilePath + ".damaged", [1, 2, 3]);
        File.WriteAllBytes(FilePath, file);
        (var isLoadAble, _, var isRefused) = LookForOffer();
        bool isGood = edits.Length == 0;
        Assert.Equal((isGood, !isGood, isGood, !isGood), (isLoadAble, isRefused, File.Exists(FilePath), File.Exists(FilePath + ".damaged.1")));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(FilePath + ".damaged"));
        if (!isGood)
        {
            Assert.Equal(file, File.ReadAllBytes(FilePath + ".damaged.1"));
        }

        File.WriteAllBytes(FilePath, file);
        Manager_SaveLoader.pInstance.Load();
        Assert.Equal(isGood, Manager_SaveLoader.pInstance.pIsLoaded);
        battle.ForgiveErrors();

        static object Key(string key) => int.TryParse(key, out var index) ? index : key;

        static JObject Document(byte[] bson) => JObject.Load(new BsonDataReader(new MemoryStream(bson)));

        static byte[] Bson(JObject document)
        {
            var stream = new MemoryStream();
            using (var writer = new BsonDataWriter(stream))
            {
                document.WriteTo(writer);
            }

            return stream.ToArray();
        }
    }

    /// <summary>
    /// The opening card, taken before any boss, is allowed to a player who holds the perk for it or has ever bought perks, since a
    /// reset made elsewhere while the battle waited may have taken the perk away; a player who never had one cannot have it.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, false)]
    [InlineData(true, 0, 0, true)]
    [InlineData(false, 3, 0, true)]
    [InlineData(false, 0, 1, true)]
    public void OpeningCardIsHeldAgainstThePerkThatGivesIt(bool isPerkHeld, int goldPerksBought, int rubyPerksBought, bool isResumable)
    {
        using var battle = new TestBattle();
        battle.Pick(ETacticalCardType.Cp);
        Assert.True(Manager_SaveLoader.pInstance.Save());
        var save = BattleSave.FromBson(Crypto.Decrypt(File.ReadAllBytes(FilePath)))!;

        var player = GlobalData.pInstance;
        player.pDataStatus._isStartWithExtraTacticalCard = isPerkHeld;
        (player.pDataPerk.pGoldLevelMax, player.pDataPerk.pRubyLevelMax) = (goldPerksBought, rubyPerksBought);
        Assert.Equal(isResumable, BattleSaveCheck.FindFault(save) is null);
    }

    /// <summary>
    /// A guardian that merges with anyone, a joker and a grade-up guardian each lift a grade past the cap, and the first two go on past
    /// it. The cap is not in the file, and the options that raise it may have gone since: the board is taken and comes back as it was.
    /// </summary>
    [Theory]
    [InlineData(Prisma, Finn, 0)]
    [InlineData(Prisma, Finn, 3)]
    [InlineData(Pippet, Finn, 0)]
    [InlineData(Pippet, Finn, 2)]
    [InlineData(Hilda, Hilda, -1)]
    public void GuardianMergedPastTheCapComesBackAsItWas(int dragged, int target, int targetGradeAboveCap)
    {
        int[] formation = [Prisma, Hilda, Pippet, Finn, Bolt];
        var saved = Play(
            battle =>
            {
                var grade = battle.Data._dataCharacter.pMergeGradeMaxCount + targetGradeAboveCap;
                for (var drop = 0; battle.Guardians.GetHighMergeGrade() <= Math.Max(grade, battle.Data._dataCharacter.pMergeGradeMaxCount); drop++)
                {
                    // A draw decides whether the grade rises: drop on fresh guardians until it has.
                    Assert.True(drop < 100, "No drop rose past the cap.");
                    battle.Guardians.pCharacters.ToList().ForEach(guardian => guardian.Despawn());
                    var special = battle.Place(dragged, dragged == Prisma ? 1 : grade, 0);
                    Assert.True(battle.Merge.Merge(special, battle.Place(target, grade, 1), out _));
                }

                battle.Place(Finn, 1, 14);
            },
            formation);
        var save = BattleSave.FromBson(saved.Document)!;
        Assert.Null(BattleSaveCheck.FindFault(save));

        var resumed = Play(_ => Resume(), formation);
        Assert.Equal(saved.Document, resumed.Document);
    }

    /// <summary>The damage meter and the result show each kind's damage of the whole battle, also after a resume.</summary>
    [Fact]
    public void EachKindsDamageComesBackWithTheBattle()
    {
        Play(battle =>
        {
            battle.Place(Finn, 2, 0);
            battle.Data._dataCharacter.AddDamage(Finn, 1234);
            battle.Data._dataCharacter.AddDamage(Bolt, 56);
        });

        using var battle = new TestBattle();
        Resume();
        Assert.Equal((1234, 56), (battle.Data._dataCharacter.GetCharacter(Finn)!._damage, battle.Data._dataCharacter.GetCharacter(Bolt)!._damage));
    }

    /// <summary>Sets a battle up, with a health reduction that a resume must not apply twice, and saves it.</summary>
    private static (byte[] Document, double AttRate) Play(Action<TestBattle> setUp, params int[] formation)
    {
        using var battle = new TestBattle(formation);
        battle.Status._monHpReduce_Boss = 0.25;
        Card(ETacticalCardType.SummonAttRate)._params[2] = 2;
        setUp(battle);
        battle.Cards.Tick_Late();
        Assert.True(Manager_SaveLoader.pInstance.Save());
        return (Crypto.Decrypt(File.ReadAllBytes(FilePath)), battle.Status._attRate);
    }

    private static void Resume()
    {
        var loader = Manager_SaveLoader.pInstance;
        loader.Load();
        loader.LoadContentData();
        loader.LoadWaves();
        loader.LoadGlobalStatus();
        loader.LoadCommanderSkills();
        loader.LoadTacticalCards();
        loader.LoadCharacters();
        loader.LoadMonsters();
    }
}
