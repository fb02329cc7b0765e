using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Zelk.Game;

/// <summary>Writes an interrupted stage or tower battle to the device, and puts it back together piece by piece.</summary>
public sealed partial class Manager_SaveLoader : Singleton<Manager_SaveLoader>
{
    /// <summary>
    /// The start of the name of the mark that a later point of a battle than its file holds could not be written: an empty file beside
    /// it, which a full disk still takes, named after a digest of the battle's enter code so that it never speaks of another's file.
    /// Builds that know nothing of it leave it, and the next look at the file drops it.
    /// </summary>
    private const string LaterUnwrittenMark = "save.dat.later-unwritten-";

    private GlobalData_Tutorial _globalDataTutorial = null!;
    private GameData _gameData = null!;
    private GameData_Character _gameDataCharacter = null!;
    private GameData_Monster _gameDataMonster = null!;
    private GameData_CommanderSkill _gameDataCommanderSkill = null!;
    private GameData_TacticalCard _gameDataTacticalCard = null!;
    private GameData_Status _gameDataStatus = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;
    private Manager_Entity_Monster _managerEntityMonster = null!;
    private Manager_Entity_TacticalCard _managerEntityTacticalCard = null!;
    private BattleSave? _loadData;

    /// <summary>The bytes of the battle that the lobby last offered.</summary>
    private static byte[]? s_offered;

    /// <summary>
    /// The bytes of the battle that the player chose to resume, for its enter state: the file may have been taken or let go by another
    /// program since the lobby read it, and a battle entered afresh resumes nothing, whatever the file holds by then.
    /// </summary>
    private static byte[]? s_taken;

    /// <summary>
    /// The end of a battle, won or lost, that could not be written, until its result is taken: the lobby of this run offers it, as it
    /// would the file, so that neither an older wave nor nothing comes in its place.
    /// </summary>
    private static byte[]? s_unwrittenEnd;

    /// <summary>
    /// The enter codes of battles whose later point could not be written in this run, whether or not their mark could be: a folder that
    /// takes no new file keeps none, and a lobby of the same run still says that the battle resumes from an earlier point.
    /// </summary>
    private static readonly HashSet<string> s_laterUnwrittenCodes = [];

    /// <summary>The enter codes of battles whose result the server took, but whose file could not be deleted: they are offered no more.</summary>
    private static readonly HashSet<string> s_takenCodes = [];

    /// <summary>
    /// The enter code that the server holds open for each mode, as it said at sign-in and at each entry since: empty when it holds none.
    /// A mode that it said nothing of is left out.
    /// </summary>
    private static readonly Dictionary<EContentType, string> s_openCodes = [];

    /// <summary>
    /// The battle was resumed from a file without its waves, which were drawn anew: its kills were not counted against them, so its
    /// saves leave them out too.
    /// </summary>
    private bool _isWavesDrawnAnew;

    /// <summary>
    /// The running battle found a file that it neither came from nor may judge: one that could not be read then, or another account's.
    /// That is someone's battle, which this one keeps beside before it writes its own, and never replaces or deletes.
    /// </summary>
    private bool _isFileLeft;

    /// <summary>The file holds this battle, at an earlier point: the battle was resumed from it, or has written it.</summary>
    private bool _isFileOwn;

    /// <summary>Where the battle in the file stands with the server.</summary>
    private enum Standing
    {
        /// <summary>Still to be played or reported.</summary>
        Open,

        /// <summary>Over and counted, or replaced by another entry: there is nothing left of it to play.</summary>
        Over,

        /// <summary>Won or lost, held open no more, with a file that cannot go.</summary>
        EndedAndKept,
    }

    public bool pIsLoaded => _loadData != null;

    /// <summary>Whether the loaded battle was won or lost before its result was sent; null for one that was still being fought.</summary>
    public bool? pLoadedIsWon => _loadData?.isWon;

    /// <summary>The last <see cref="Save"/> had a battle to write and could not write it.</summary>
    public bool pIsWriteFailed { get; private set; }

    /// <summary>Why the last write failed, for the player: the text of a full disk or that of a folder that may not be written.</summary>
    public int pWriteProblemText { get; private set; } = BootTexts.DiskFull;

    /// <summary>A battle's end could not be written and its result has not been taken yet: it lives only in this run.</summary>
    public static bool pIsEndUnwritten => s_unwrittenEnd != null;

    private static string pFilePath => DataFolder.PathOf("save.dat");

    /// <returns>False when the file is still there.</returns>
    public static bool DelSaveFile()
    {
        try
        {
            File.Delete(pFilePath);
            DataFolder.SettleDrawnDeviceId();
            ClearLaterUnwritten();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EditorDebug.LogException(exception);
            return false;
        }
    }

    /// <summary>The running battle's result was taken: its file goes, but not someone's that it found and left.</summary>
    public static void DelOwnSaveFile()
    {
        s_unwrittenEnd = null;
        if (pInstance?._isFileLeft == true || DelSaveFile())
        {
            return;
        }

        // A folder that may not be written keeps the file: the battle that the server has counted must not come back from it.
        if (pInstance?._gameData.pDataWaves is { _enterCode: { Length: > 0 } code })
        {
            s_takenCodes.Add(code);
        }
    }

    /// <summary>What the server holds open for a mode; null from a server that does not say.</summary>
    public static void NoteOpenCode(EContentType contentType, string? code)
    {
        if (code == null)
        {
            s_openCodes.Remove(contentType);
        }
        else
        {
            s_openCodes[contentType] = code;
        }
    }

    /// <summary>
    /// Whether there is a battle to resume. A file that is outdated or someone else's is deleted, but one that another account sealed is
    /// left in place, as is one that cannot be read now; a damaged one, or one that holds what its battle cannot, is kept beside under
    /// another name.
    /// </summary>
    public static void IsLoadAble(out bool isLoadAble, out EContentType contentType) => IsLoadAble(out isLoadAble, out contentType, out _);

    /// <param name="isRefused">The file was damaged, or held what its battle cannot, and has been kept beside under another name.</param>
    public static void IsLoadAble(out bool isLoadAble, out EContentType contentType, out bool isRefused)
    {
        SaveOffer offer = FindOffer();
        (isLoadAble, contentType, isRefused) = (offer.IsLoadAble, offer.ContentType, offer.IsRefused);
    }

    /// <summary>What there is to offer the player of a battle left on the device, for the lobby.</summary>
    public static SaveOffer FindOffer()
    {
        s_offered = null;
        bool isHeld = false;
        if ((WriteUnwrittenEnd() ?? ReadFile(out isHeld)) is not { } data)
        {
            if (!isHeld)
            {
                ClearLaterUnwritten();
            }

            return default;
        }

        try
        {
            if (Open(data) is not { contentType: (int)EContentType.Stage or (int)EContentType.ModeTower } save)
            {
                DelSaveFile();
                return default;
            }

            var contentType = (EContentType)save.contentType;
            switch (data == s_unwrittenEnd ? Standing.Open : StandingOf(save))
            {
                case Standing.Over when DelSaveFile():
                    return default;
                case Standing.Over or Standing.EndedAndKept:
                    s_takenCodes.Add(save.enterCode);
                    ClearLaterUnwritten();
                    return new SaveOffer { ContentType = contentType, IsTaken = true };
            }

            s_offered = data;
            bool isEarlier = !save.isWon.HasValue && IsLaterUnwritten(save.enterCode);
            ClearLaterUnwritten(save.enterCode);
            return new SaveOffer { IsLoadAble = true, ContentType = contentType, IsEnded = save.isWon.HasValue, IsEarlier = isEarlier };
        }
        catch (Exception exception)
        {
            EditorDebug.LogError(exception.Message);

            // Another account's battle is left where it is for its owner, who may sign in again, and is nothing to tell this player.
            if (IsAnotherAccounts(data))
            {
                return default;
            }

            SetAside();
            return new SaveOffer { IsRefused = true };
        }
    }

    /// <summary>
    /// A battle still being fought whose result the server took in this run, or whose code it holds open no more (its result was taken
    /// in an earlier run, or the mode was entered anew elsewhere), is over: resumed, it would be played again for nothing, so its file
    /// goes, and is only told of where it cannot. An ended one is reported again where its file can go, as the server answers a result
    /// that it took with what the battle paid.
    /// </summary>
    private static Standing StandingOf(BattleSave save)
    {
        if (s_takenCodes.Contains(save.enterCode))
        {
            return Standing.Over;
        }

        if (!s_openCodes.TryGetValue((EContentType)save.contentType, out string? openCode) || openCode == save.enterCode)
        {
            return Standing.Open;
        }

        return !save.isWon.HasValue ? Standing.Over : CanLetGo() ? Standing.Open : Standing.EndedAndKept;
    }

    /// <summary>Whether the file could be deleted: it is moved aside and back, which neither a folder nor a file that is kept allows.</summary>
    private static bool CanLetGo()
    {
        string trial = pFilePath + ".trial";
        try
        {
            File.Move(pFilePath, trial, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished battle's file cannot be let go: {exception.Message}");
            return false;
        }

        File.Move(trial, pFilePath);
        return true;
    }

    /// <summary>False when nothing was written: in the tutorial, in the raid and the mine, and on any failure.</summary>
    /// <param name="isWon">
    /// Whether the battle has just been won or lost, null while it is fought: the file of its end replaces the last one, which would
    /// offer an older wave.
    /// </param>
    public bool Save(bool? isWon = null)
    {
        pIsWriteFailed = false;
        if (_globalDataTutorial.pStep_Battle != -1 || _gameData.pDataWaves is not { } waves)
        {
            return false;
        }

        byte[]? content = null;
        try
        {
            content = Crypto.Encrypt(Capture(waves, isWon).ToBson());
            if (_isFileLeft)
            {
                // Where it cannot be moved, as a held file cannot on some systems, it cannot be replaced either: the write fails.
                if (File.Exists(pFilePath))
                {
                    Log.Warning($"An unfinished battle that this one did not come from has been kept beside as {Path.GetFileName(DamagedFile.SetAside(pFilePath))}.");
                }

                _isFileLeft = false;
            }

            AtomicFile.Write(pFilePath, content);
            DataFolder.SettleDrawnDeviceId();
            s_unwrittenEnd = null;
            _isFileOwn = true;
            ClearLaterUnwritten();
            return true;
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
            (pIsWriteFailed, pWriteProblemText) = (true, BootTexts.WriteProblemOf(exception));
            if (isWon.HasValue && content != null)
            {
                // The file still holds an older wave of the battle, which must never be offered in place of its end.
                s_unwrittenEnd = content;
                if (!_isFileLeft)
                {
                    DelSaveFile();
                }
            }

            // What the file holds of this battle is older than the point that was lost: the resume must say so, at any later start.
            if (_isFileOwn && File.Exists(pFilePath))
            {
                MarkLaterUnwritten(waves._enterCode);
            }

            return false;
        }
    }

    /// <summary>Tries again to write the end of a battle that could not be written, as room may have been made since.</summary>
    public static void RetryUnwrittenEnd() => WriteUnwrittenEnd();

    /// <summary>The end that could not be written, written now if it can be; null when there is none.</summary>
    private static byte[]? WriteUnwrittenEnd()
    {
        if (s_unwrittenEnd is not { } end)
        {
            return null;
        }

        try
        {
            AtomicFile.Write(pFilePath, end);
            s_unwrittenEnd = null;
            ClearLaterUnwritten();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The end of the last battle still cannot be written, and is kept until its result is sent: {exception.Message}");
        }

        return end;
    }

    /// <summary>The player resumes the battle that the lobby has just offered.</summary>
    public static void TakeOffered() => s_taken = s_offered;

    /// <summary>
    /// For a battle's enter state: reads the battle that the player chose to resume, from the bytes that the lobby offered. A battle
    /// entered afresh resumes nothing; a damaged file met on the way is kept beside, and a sound one stays for the new battle's save to
    /// replace.
    /// </summary>
    public void LoadForEntry()
    {
        (byte[]? taken, s_taken) = (s_taken, null);
        if (taken == null)
        {
            Load();
            ClearLoadData();
        }
        else
        {
            _isFileOwn = Load(taken);
        }
    }

    public void Load()
    {
        byte[]? data = ReadFile(out bool isHeld);
        if (!Load(data, out bool isDamaged) && isDamaged)
        {
            SetAside();
        }

        _isFileLeft = isHeld || (data != null && !pIsLoaded && !isDamaged && IsAnotherAccounts(data));
    }

    public bool Load(byte[]? data) => Load(data, out _);

    private bool Load(byte[]? data, out bool isDamaged)
    {
        (_loadData, isDamaged, _isWavesDrawnAnew) = (null, false, false);
        if (data == null)
        {
            return false;
        }

        EditorDebug.Log($"Load data, path:{pFilePath}");
        try
        {
            _loadData = Open(data);
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
            isDamaged = !IsAnotherAccounts(data);
        }

        return pIsLoaded;
    }

    public void ClearLoadData() => _loadData = null;

    /// <summary>The battle's managers are made before this one.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        _globalDataTutorial = GlobalData.pInstance.pDataTutorial;
        _gameData = GameData.pInstance;
        _gameDataCharacter = _gameData._dataCharacter;
        _gameDataMonster = _gameData._dataMonster;
        _gameDataCommanderSkill = _gameData._dataCommanderSkill;
        _gameDataTacticalCard = _gameData._dataTacticalCard;
        _gameDataStatus = _gameData._dataStatus;
        _managerEntityCharacter = Manager_Entity_Character.pInstance;
        _managerEntityMonster = Manager_Entity_Monster.pInstance;
        _managerEntityTacticalCard = Manager_Entity_TacticalCard.pInstance;
    }

    /// <summary>
    /// The file's bytes; null without a file, and for one that cannot be read now (held open by another program, not this user's to
    /// read, a folder in its place), which is no sign of damage and so stays where it is, to be offered at a later start.
    /// </summary>
    private static byte[]? ReadFile() => ReadFile(out _);

    /// <param name="isHeld">There is a file, or something else under its name, that cannot be read now.</param>
    private static byte[]? ReadFile(out bool isHeld)
    {
        isHeld = false;
        try
        {
            // A device or a pipe in the file's place tells no length, and reading it would never end, or never begin: like an empty
            // file, it holds no battle.
            FileSystemInfo file = File.ResolveLinkTarget(pFilePath, returnFinalTarget: true) ?? new FileInfo(pFilePath);
            return file is FileInfo { Exists: true, Length: 0 } ? [] : File.ReadAllBytes(pFilePath);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            DataFolder.SettleDrawnDeviceId();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished battle cannot be read now, and is left for a later start: {exception.Message}");
            isHeld = true;
            return null;
        }
    }

    /// <summary>Gives null for another version, device or account, and throws for a damaged file or one that its battle cannot hold.</summary>
    private static BattleSave? Open(byte[] data)
    {
        if (BattleSave.FromBson(Crypto.Decrypt(data)) is not { } save || save.uid != GlobalData.pInstance.pUID)
        {
            return null;
        }

        // A device whose id was lost, and drawn anew, may be the one that wrote the battle: whose it is cannot be told, so it is kept.
        if (save.deviceId != DataFolder.DeviceId)
        {
            return DataFolder.IsDeviceIdDrawn ? throw new InvalidDataException("The saved battle's device cannot be told.") : null;
        }

        if (save.contentType is (int)EContentType.Stage or (int)EContentType.ModeTower && BattleSaveCheck.FindFault(save) is { } fault)
        {
            throw new InvalidDataException($"The saved battle cannot be resumed: {fault}.");
        }

        return save;
    }

    /// <summary>A file that this player's key does not open, but whose copies under the build's keys name another account.</summary>
    private static bool IsAnotherAccounts(byte[] data)
    {
        try
        {
            return Crypto.OpenWithBuildKeys(data) is { } plaintext && BattleSave.FromBson(plaintext) is { } save
                && save.uid != GlobalData.pInstance.pUID;
        }
        catch (Exception exception) when (exception is JsonException or InvalidCastException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Moves a refused file out of the way under the first free name, so that what the player left is never lost.</summary>
    public static void SetAside()
    {
        s_unwrittenEnd = null;
        try
        {
            Log.Warning($"The unfinished battle was refused and has been set aside as {Path.GetFileName(DamagedFile.SetAside(pFilePath))}.");
            DataFolder.SettleDrawnDeviceId();
            ClearLaterUnwritten();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EditorDebug.LogException(exception);
        }
    }

    private static string LaterUnwrittenPath(string enterCode) =>
        DataFolder.PathOf(LaterUnwrittenMark + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(enterCode)), 0, 8));

    private static bool IsLaterUnwritten(string enterCode) => s_laterUnwrittenCodes.Contains(enterCode) || File.Exists(LaterUnwrittenPath(enterCode));

    /// <summary>Made anew, never opened: whatever stands under the name already, a link among them, is left as it is.</summary>
    private static void MarkLaterUnwritten(string enterCode)
    {
        s_laterUnwrittenCodes.Add(enterCode);
        string mark = LaterUnwrittenPath(enterCode);
        try
        {
            new FileStream(mark, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException && !File.Exists(mark))
        {
            Log.Warning($"That the battle's file holds an earlier point than the one that could not be written cannot be kept: {exception.Message}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Marked already, by an earlier save of the same battle.
        }
    }

    /// <param name="keptCode">The battle in the file, whose mark stays.</param>
    private static void ClearLaterUnwritten(string? keptCode = null)
    {
        s_laterUnwrittenCodes.RemoveWhere(code => code != keptCode);
        string? kept = keptCode is null ? null : Path.GetFileName(LaterUnwrittenPath(keptCode));
        try
        {
            foreach (string mark in Directory.EnumerateFiles(DataFolder.Root, LaterUnwrittenMark + "*").Where(mark => Path.GetFileName(mark) != kept))
            {
                try
                {
                    File.Delete(mark);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"A mark of an unwritten point of a battle cannot be dropped: {exception.Message}");
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The marks of unwritten points of battles cannot be looked for: {exception.Message}");
        }
    }

    private BattleSave Capture(GameData_ContentWaves waves, bool? isWon)
    {
        var (status, cards) = (_gameDataStatus, _gameDataTacticalCard);
        var liveCards = _managerEntityTacticalCard.pTacticalCards.ToDictionary(card => card.pPickIndex);
        return new BattleSave
        {
            deviceId = DataFolder.DeviceId,
            uid = GlobalData.pInstance.pUID,
            contentType = (int)_gameData.pContentType,
            cp = _gameData.pCp,
            needSpawnCp = _gameData.pNeedSpawnCp,
            mp = _gameData.pManaPoint,
            totalDamage = _gameDataCharacter.pTotalDamage,
            totalSpawnCount = _gameDataCharacter.pTotalSpawnCount,
            bossChangeRemainCount = _gameDataMonster.pBossChangeRemainCount,
            enterCode = waves._enterCode,
            stageNum = waves._stageNum,
            playerTime = waves._playTime,
            wave = waves._wave,
            remainWaveTime = waves._remainWaveTime,
            isLastClearMode = waves._isLastClearMode,
            remainLastClearModeTime = waves._remainLastClearModeTime,
            clearGoldDropMonCount = (waves as GameData_ContentStage)?._clearGoldDropMonCount,
            clearMonsterCount = waves._clearMonsterCount,
            clearBossCount = waves._clearBossCount,
            characterInfos = [.. _managerEntityCharacter.pCharacters.Select(SavedCharacter.Of)],
            monsterInfos = [.. _managerEntityMonster.pMonsters.Where(monster => monster.IsLive()).Select(SavedMonster.Of)],
            commanderSkillTableKeys = [.. _gameDataCommanderSkill.pSkillTableInfos.Select(skill => skill._key)],
            tacticalCardsInfos = [.. cards.pAddedCards.Select((row, pick) => SavedTacticalCard.Of(row, liveCards.GetValueOrDefault(pick)))],
            tacticalCardKeysToSelect = [.. cards.pTacticalCardsToSelect.Select(offer => offer?._key ?? 0)],
            piggyBankStack = status._piggyBankStack,
            isReviveCp = status._isReviveCp,
            isReviveMp = status._isReviveMp,
            isFreeSpawn = status._isFreeSpawn,
            freeSpawnRemainCount = status._freeSpawnRemainCount,
            spawningInfo = SavedSpawning.Of(_managerEntityMonster),
            waveInfos = _isWavesDrawnAnew ? null : [.. _gameDataMonster.pSpawnInfos.Select(SavedWave.Of)],
            isWon = isWon,
            damageInfos = [.. _gameDataCharacter.pCharacterInfos.OfType<CharacterInfo>().Select(SavedDamage.Of)],
        };
    }
}
