namespace Zelk.Game;

/// <summary>Writes an interrupted stage or tower battle to the device, and puts it back together piece by piece.</summary>
public sealed partial class Manager_SaveLoader : Singleton<Manager_SaveLoader>
{
    private BattleSave? _loadData;

    public bool pIsLoaded => _loadData != null;

    private static string pFilePath => DataFolder.PathOf("save.dat");

    private static GameData pGameData => GameData.pInstance;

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
        if (GlobalData.pInstance.pDataTutorial.pStep_Battle != -1 || pGameData.pDataWaves is not { } waves)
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

    /// <summary>Gives null for another version, device or account, and throws for a damaged file.</summary>
    private static BattleSave? Open(byte[] data) =>
        BattleSave.FromBson(Crypto.Decrypt(data)) is { } save && save.DeviceId == DataFolder.DeviceId && save.Uid == GlobalData.pInstance.pUID
            ? save
            : null;

    private static BattleSave Capture(GameData_ContentWaves waves)
    {
        var (status, cards) = (pGameData._dataStatus, pGameData._dataTacticalCard);
        var liveCards = Manager_Entity_TacticalCard.pInstance.pTacticalCards.ToDictionary(card => card.pPickIndex);
        return new BattleSave
        {
            DeviceId = DataFolder.DeviceId,
            Uid = GlobalData.pInstance.pUID,
            ContentType = (int)pGameData.pContentType,
            Cp = pGameData.pCp,
            NeedSpawnCp = pGameData.pNeedSpawnCp,
            Mp = pGameData.pManaPoint,
            TotalDamage = pGameData._dataCharacter.pTotalDamage,
            TotalSpawnCount = pGameData._dataCharacter.pTotalSpawnCount,
            BossChangeRemainCount = pGameData._dataMonster.pBossChangeRemainCount,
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
            CharacterInfos = [.. Manager_Entity_Character.pInstance.pCharacters.Select(SavedCharacter.Of)],
            MonsterInfos = [.. Manager_Entity_Monster.pInstance.pMonsters.Where(monster => monster.IsLive()).Select(SavedMonster.Of)],
            CommanderSkillTableKeys = [.. pGameData._dataCommanderSkill.pSkillTableInfos.Select(skill => skill._key)],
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
