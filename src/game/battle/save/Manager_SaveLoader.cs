namespace Zelk.Game;

/// <summary>
/// Saves the running stage or tower battle, loads an interrupted one and puts it back together piece by piece. The file itself is
/// <see cref="BattleSaveFile"/>'s, and what the run knows of it <see cref="BattleSaveMemory"/>'s.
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

    public bool pIsLoaded => _loadData != null;

    /// <summary>Whether the loaded battle was won or lost before its result was sent; null for one that was still being fought.</summary>
    public bool? pLoadedIsWon => _loadData?.isWon;

    /// <summary>The last <see cref="Save"/> had a battle to write and could not write it.</summary>
    public bool pIsWriteFailed { get; private set; }

    /// <summary>Why the last write failed, for the player: the text of a full disk or that of a folder that may not be written.</summary>
    public int pWriteProblemText { get; private set; } = BootTexts.DiskFull;

    private static BattleSaveMemory pMemory => GlobalData.pInstance.pBattleSaveMemory;

    /// <returns>False when the file is still there.</returns>
    public static bool DelSaveFile() => pMemory.DelSaveFile();

    /// <summary>The running battle's result was taken: its file goes, but not someone's that it found and left.</summary>
    public static void DelOwnSaveFile()
    {
        pMemory.ForgetUnwrittenEnd();
        if (pInstance?._isFileLeft == true || pMemory.DelSaveFile())
        {
            return;
        }

        // A folder that may not be written keeps the file: the battle that the server has counted must not come back from it.
        if (pInstance?._gameData.pDataWaves is { _enterCode: { Length: > 0 } code })
        {
            pMemory.NoteTaken(code);
        }
    }

    /// <summary>Whether there is a battle to resume: <see cref="BattleSaveMemory.FindOffer"/>, which says more.</summary>
    public static void IsLoadAble(out bool isLoadAble, out EContentType contentType)
    {
        SaveOffer offer = pMemory.FindOffer();
        (isLoadAble, contentType) = (offer.IsLoadAble, offer.ContentType);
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
            pMemory.NoteWritten();
            return true;
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
            (pIsWriteFailed, pWriteProblemText) = (true, BootTexts.WriteProblemOf(exception));
            if (isWon.HasValue && content != null)
            {
                pMemory.KeepUnwrittenEnd(content);
                if (!_isFileLeft)
                {
                    pMemory.DelSaveFile();
                }
            }

            // What the file holds of this battle is older than the point that was lost.
            if (_isFileOwn && BattleSaveFile.pExists)
            {
                pMemory.MarkLaterUnwritten(waves._enterCode);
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
        if (pMemory.ClaimTaken() is { } taken)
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
            pMemory.SetAside();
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
