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

            if (Open(File.ReadAllBytes(pFilePath)) is { ContentType: (int)EContentType.Stage or (int)EContentType.ModeTower } save)
            {
                (isLoadAble, contentType) = (true, (EContentType)save.ContentType);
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
        BattleSave.FromBson(Crypto.Decrypt(data)) is { } save && save.DeviceId == DataFolder.DeviceId && save.Uid == GlobalData.pInstance.pUID
            ? save
            : null;

    private BattleSave Capture(GameData_ContentWaves waves)
    {
        var (status, cards) = (_gameDataStatus, _gameDataTacticalCard);
        var liveCards = _managerEntityTacticalCard.pTacticalCards.ToDictionary(card => card.pPickIndex);
        return new BattleSave
        {
            DeviceId = DataFolder.DeviceId,
            Uid = GlobalData.pInstance.pUID,
            ContentType = (int)_gameData.pContentType,
            Cp = _gameData.pCp,
            NeedSpawnCp = _gameData.pNeedSpawnCp,
            Mp = _gameData.pManaPoint,
            TotalDamage = _gameDataCharacter.pTotalDamage,
            TotalSpawnCount = _gameDataCharacter.pTotalSpawnCount,
            BossChangeRemainCount = _gameDataMonster.pBossChangeRemainCount,
            EnterCode = waves._enterCode,
            StageNum = waves._stageNum,
            PlayerTime = waves._playTime,
            Wave = waves._wave,
            RemainWaveTime = waves._remainWaveTime,
            IsLastClearMode = waves._isLastClearMode,
            RemainLastClearModeTime = waves._remainLastClearModeTime,
            ClearGoldDropMonCount = (waves as GameData_ContentStage)?._clearGoldDropMonCount,
            ClearMonsterCount = waves._clearMonsterCount,
            ClearBossCount = waves._clearBossCount,
            CharacterInfos = [.. _managerEntityCharacter.pCharacters.Select(SavedCharacter.Of)],
            MonsterInfos = [.. _managerEntityMonster.pMonsters.Where(monster => monster.IsLive()).Select(SavedMonster.Of)],
            CommanderSkillTableKeys = [.. _gameDataCommanderSkill.pSkillTableInfos.Select(skill => skill._key)],
            TacticalCardsInfos = [.. cards.pAddedCards.Select((row, pick) => SavedTacticalCard.Of(row, liveCards.GetValueOrDefault(pick)))],
            TacticalCardKeysToSelect = [.. cards.pTacticalCardsToSelect.Select(offer => offer?._key ?? 0)],
            PiggyBankStack = status._piggyBankStack,
            IsReviveCp = status._isReviveCp,
            IsReviveMp = status._isReviveMp,
            IsFreeSpawn = status._isFreeSpawn,
            FreeSpawnRemainCount = status._freeSpawnRemainCount,
        };
    }
}
