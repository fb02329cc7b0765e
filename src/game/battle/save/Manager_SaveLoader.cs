namespace Zelk.Game;

/// <summary>Writes an interrupted stage or tower battle to the device, and puts it back together piece by piece.</summary>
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

    public bool pIsLoaded => _loadData != null;

    /// <summary>The last <see cref="Save"/> had a battle to write and could not write it.</summary>
    public bool pIsWriteFailed { get; private set; }

    private static string pFilePath => DataFolder.PathOf("save.dat");

    public static void DelSaveFile()
    {
        try
        {
            File.Delete(pFilePath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EditorDebug.LogException(exception);
        }
    }

    /// <summary>
    /// Whether there is a battle to resume. A file that is outdated or someone else's is
    /// deleted; a damaged one is only passed over.
    /// </summary>
    public static void IsLoadAble(out bool isLoadAble, out EContentType contentType)
    {
        (isLoadAble, contentType) = (false, EContentType.None);
        try
        {
            if (!File.Exists(pFilePath))
            {
                return;
            }

            if (Open(File.ReadAllBytes(pFilePath)) is { contentType: (int)EContentType.Stage or (int)EContentType.ModeTower } save)
            {
                (isLoadAble, contentType) = (true, (EContentType)save.contentType);
            }
            else
            {
                DelSaveFile();
            }
        }
        catch (Exception exception)
        {
            EditorDebug.LogError(exception.Message);
        }
    }

    /// <summary>False when nothing was written: in the tutorial, in the raid and the mine, and on any failure.</summary>
    public bool Save()
    {
        pIsWriteFailed = false;
        if (_globalDataTutorial.pStep_Battle != -1 || _gameData.pDataWaves is not { } waves)
        {
            return false;
        }

        try
        {
            AtomicFile.Write(pFilePath, Crypto.Encrypt(Capture(waves).ToBson()));
            return true;
        }
        catch (Exception exception)
        {
            EditorDebug.LogException(exception);
            pIsWriteFailed = true;
            return false;
        }
    }

    public void Load()
    {
        try
        {
            Load(File.Exists(pFilePath) ? File.ReadAllBytes(pFilePath) : null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EditorDebug.LogException(exception);
        }
    }

    public bool Load(byte[]? data)
    {
        _loadData = null;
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

    /// <summary>Gives null for another version, device or account, and throws for a damaged file.</summary>
    private static BattleSave? Open(byte[] data) =>
        BattleSave.FromBson(Crypto.Decrypt(data)) is { } save && save.deviceId == DataFolder.DeviceId && save.uid == GlobalData.pInstance.pUID
            ? save
            : null;

    private BattleSave Capture(GameData_ContentWaves waves)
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
            waveInfos = [.. _gameDataMonster.pSpawnInfos.Select(SavedWave.Of)],
        };
    }
}
