namespace Zelk.Game;

/// <summary>
/// Saves the running stage or tower battle, loads an interrupted one and puts it back together piece by piece. The file itself is
/// <see cref="BattleSaveFile"/>'s.
/// </summary>
public sealed partial class Manager_SaveLoader : Singleton<Manager_SaveLoader>
{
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

    /// <summary>A battle's end could not be written and its result has not been taken yet: it lives only in this run.</summary>
    public static bool pIsEndUnwritten => s_unwrittenEnd != null;

    /// <summary>
    /// What there is to offer the player of a battle left on the device, for the lobby. A file that is outdated or someone else's is
    /// deleted, but one that another account sealed is left in place, as is one that cannot be read now; a damaged one, or one that holds
    /// what its battle cannot, is kept beside under another name.
    /// </summary>
    public static SaveOffer FindOffer()
    {
        s_offered = null;
        FoundSave found = WriteUnwrittenEnd() is { } end ? BattleSaveFile.Open(end) : BattleSaveFile.Look();
        switch (found)
        {
            case { Found: ESaveFound.None }:
                ClearLaterUnwritten();
                return default;
            case { Found: ESaveFound.Held }:
                return default;
            case { Found: ESaveFound.Unreadable or ESaveFound.AnotherAccounts, Fault: var fault }:
                return Refuse(fault!, found.Data!);
            case { Save: not { contentType: (int)EContentType.Stage or (int)EContentType.ModeTower } }:
                DelSaveFile();
                return default;
        }

        (byte[] data, BattleSave save) = (found.Data!, found.Save!);
        try
        {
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
            return Refuse(exception, data);
        }
    }

    /// <summary>The player resumes the battle that the lobby has just offered.</summary>
    public static void TakeOffered() => s_taken = s_offered;

    /// <summary>For a battle's enter state, once: the bytes of the battle that the player chose to resume; null for a battle entered afresh.</summary>
    public static byte[]? ClaimTaken()
    {
        (byte[]? taken, s_taken) = (s_taken, null);
        return taken;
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

    /// <summary>The server took a battle's result, but its file could not go: the battle must not come back from it.</summary>
    public static void NoteTaken(string enterCode) => s_takenCodes.Add(enterCode);

    /// <summary>A battle's result was taken: the end of it that could not be written is of no more use.</summary>
    public static void ForgetUnwrittenEnd() => s_unwrittenEnd = null;

    /// <summary>The file now holds the battle as it stands: nothing is older than it, or lives only in this run.</summary>
    public static void NoteWritten()
    {
        s_unwrittenEnd = null;
        ClearLaterUnwritten();
    }

    /// <summary>A battle's end could not be written: the file still holds an older wave of it, which must never be offered in its place.</summary>
    public static void KeepUnwrittenEnd(byte[] content) => s_unwrittenEnd = content;

    /// <summary>Tries again to write the end of a battle that could not be written, as room may have been made since.</summary>
    public static void RetryUnwrittenEnd() => WriteUnwrittenEnd();

    /// <summary>What the file holds of a battle is older than a point of it that could not be written: the resume must say so, at any later start.</summary>
    public static void MarkLaterUnwritten(string enterCode)
    {
        s_laterUnwrittenCodes.Add(enterCode);
        BattleSaveFile.MarkLaterUnwritten(enterCode);
    }

    /// <returns>False when the file is still there.</returns>
    public static bool DelSaveFile()
    {
        if (!BattleSaveFile.Delete())
        {
            return false;
        }

        ClearLaterUnwritten();
        return true;
    }

    /// <summary>Moves a refused file out of the way under the first free name, so that what the player left is never lost.</summary>
    public static void SetAside()
    {
        s_unwrittenEnd = null;
        if (BattleSaveFile.SetAside())
        {
            ClearLaterUnwritten();
        }
    }

    /// <summary>Another account's battle is left where it is for its owner, who may sign in again, and is nothing to tell this player.</summary>
    private static SaveOffer Refuse(Exception fault, byte[] data)
    {
        EditorDebug.LogError(fault.Message);
        if (BattleSaveFile.IsAnotherAccounts(data))
        {
            return default;
        }

        SetAside();
        return new SaveOffer { IsRefused = true };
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

        return !save.isWon.HasValue ? Standing.Over : BattleSaveFile.CanLetGo() ? Standing.Open : Standing.EndedAndKept;
    }

    /// <summary>The end that could not be written, written now if it can be; null when there is none.</summary>
    private static byte[]? WriteUnwrittenEnd()
    {
        if (s_unwrittenEnd is not { } end)
        {
            return null;
        }

        try
        {
            BattleSaveFile.Write(end);
            s_unwrittenEnd = null;
            ClearLaterUnwritten();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The end of the last battle still cannot be written, and is kept until its result is sent: {exception.Message}");
        }

        return end;
    }

    private static bool IsLaterUnwritten(string enterCode) => s_laterUnwrittenCodes.Contains(enterCode) || BattleSaveFile.IsMarkedLaterUnwritten(enterCode);

    /// <param name="keptCode">The battle in the file, whose mark stays.</param>
    private static void ClearLaterUnwritten(string? keptCode = null)
    {
        s_laterUnwrittenCodes.RemoveWhere(code => code != keptCode);
        BattleSaveFile.DropLaterUnwrittenMarks(keptCode);
    }

    public bool pIsLoaded => _loadData != null;

    /// <summary>Whether the loaded battle was won or lost before its result was sent; null for one that was still being fought.</summary>
    public bool? pLoadedIsWon => _loadData?.isWon;

    /// <summary>The last <see cref="Save"/> had a battle to write and could not write it.</summary>
    public bool pIsWriteFailed { get; private set; }

    /// <summary>Why the last write failed, for the player: the text of a full disk or that of a folder that may not be written.</summary>
    public int pWriteProblemText { get; private set; } = BootTexts.DiskFull;


    /// <summary>The running battle's result was taken: its file goes, but not someone's that it found and left.</summary>
    public static void DelOwnSaveFile()
    {
        ForgetUnwrittenEnd();
        if (pInstance?._isFileLeft == true || DelSaveFile())
        {
            return;
        }

        // A folder that may not be written keeps the file: the battle that the server has counted must not come back from it.
        if (pInstance?._gameData.pDataWaves is { _enterCode: { Length: > 0 } code })
        {
            NoteTaken(code);
        }
    }

    /// <summary>Whether there is a battle to resume: <see cref="BattleSaveMemory.FindOffer"/>, which says more.</summary>
    public static void IsLoadAble(out bool isLoadAble, out EContentType contentType) => IsLoadAble(out isLoadAble, out contentType, out _);

    /// <param name="isRefused">The file was damaged, or held what its battle cannot, and has been kept beside under another name.</param>
    public static void IsLoadAble(out bool isLoadAble, out EContentType contentType, out bool isRefused)
    {
        SaveOffer offer = FindOffer();
        (isLoadAble, contentType, isRefused) = (offer.IsLoadAble, offer.ContentType, offer.IsRefused);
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
            content = BattleSaveFile.Seal(Capture(waves, isWon));
            if (_isFileLeft)
            {
                BattleSaveFile.KeepLeftBeside();
                _isFileLeft = false;
            }

            BattleSaveFile.Write(content);
            DataFolder.SettleDrawnDeviceId();
            _isFileOwn = true;
            NoteWritten();
            return true;
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
            (pIsWriteFailed, pWriteProblemText) = (true, BootTexts.WriteProblemOf(exception));
            if (isWon.HasValue && content != null)
            {
                KeepUnwrittenEnd(content);
                if (!_isFileLeft)
                {
                    DelSaveFile();
                }
            }

            // What the file holds of this battle is older than the point that was lost.
            if (_isFileOwn && BattleSaveFile.pExists)
            {
                MarkLaterUnwritten(waves._enterCode);
            }

            return false;
        }
    }

    /// <summary>
    /// For a battle's enter state: reads the battle that the player chose to resume, from the bytes that the lobby offered. A battle
    /// entered afresh resumes nothing; a damaged file met on the way is kept beside, and a sound one stays for the new battle's save to
    /// replace.
    /// </summary>
    public void LoadForEntry()
    {
        if (ClaimTaken() is { } taken)
        {
            _isFileOwn = Load(taken);
        }
        else
        {
            Load();
            ClearLoadData();
        }
    }

    public void Load()
    {
        FoundSave found = BattleSaveFile.Look();
        if (!Load(found) && found.Found == ESaveFound.Unreadable)
        {
            SetAside();
        }

        // Someone's battle that this one neither came from nor may judge: one that cannot be read now, or another account's.
        _isFileLeft = found.Found is ESaveFound.Held or ESaveFound.AnotherAccounts
            || (found.Found == ESaveFound.Stale && BattleSaveFile.IsAnotherAccounts(found.Data!));
    }

    public bool Load(byte[]? data) => Load(data == null ? default : BattleSaveFile.Open(data));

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

    private bool Load(FoundSave found)
    {
        (_loadData, _isWavesDrawnAnew) = (found.Save, false);
        if (found.Data == null)
        {
            return false;
        }

        EditorDebug.Log($"Load data, path:{BattleSaveFile.pPath}");
        if (found.Fault is { } fault)
        {
            EditorDebug.LogException(fault);
        }

        return pIsLoaded;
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
