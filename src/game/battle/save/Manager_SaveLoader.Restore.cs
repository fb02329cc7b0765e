namespace Zelk.Game;

// In the order in which a battle's entry calls them. Each does nothing unless a save is loaded.
public sealed partial class Manager_SaveLoader
{
    public void LoadContentData() => Restore(save =>
    {
        _gameData.SetCp(save.cp);
        _gameData.SetNeedSpawnCp(save.needSpawnCp);
        _gameData.SetManaPoint(save.mp);
        _gameDataCharacter.pTotalDamage = save.totalDamage;
        _gameDataCharacter.pTotalSpawnCount = save.totalSpawnCount;
        _gameDataMonster.pBossChangeRemainCount = save.bossChangeRemainCount;
        if (_gameData.GetDataWaves((EContentType)save.contentType) is not { } waves)
        {
            return;
        }

        waves._enterCode = save.enterCode;
        waves._stageNum = save.stageNum;
        waves._playTime = save.playerTime;
        waves._wave = save.wave;
        waves._remainWaveTime = save.remainWaveTime;
        waves._isLastClearMode = save.isLastClearMode;
        waves._remainLastClearModeTime = save.remainLastClearModeTime;
        waves._clearMonsterCount = save.clearMonsterCount;
        waves._clearBossCount = save.clearBossCount;
        (waves as GameData_ContentStage)?._clearGoldDropMonCount = save.clearGoldDropMonCount ?? 0;
    });

    /// <summary>Once the waves are built: puts back the monsters and the gold that the battle's start drew for them.</summary>
    public void LoadWaves() => Restore(save =>
    {
        _isWavesDrawnAnew = save.waveInfos == null;
        foreach (var (info, wave) in _gameDataMonster.pSpawnInfos.Zip(save.waveInfos ?? []))
        {
            wave.Restore(info);
        }
    });

    public void LoadGlobalStatus() => Restore(save =>
    {
        var status = _gameDataStatus;
        status._piggyBankStack = save.piggyBankStack;
        status._isReviveCp = save.isReviveCp;
        status._isReviveMp = save.isReviveMp;
        status._isFreeSpawn = save.isFreeSpawn;
        status._freeSpawnRemainCount = save.freeSpawnRemainCount;
    });

    public void LoadCommanderSkills() => Restore(save =>
    {
        var queue = _gameDataCommanderSkill.pSkillTableInfos;
        queue.Clear();
        queue.AddRange(save.commanderSkillTableKeys.Select(key => _109_commanderSkill.GetItem(key)).OfType<_109_commanderSkill.Values>());
    });

    public void LoadTacticalCards() => Restore(save =>
    {
        Array.ForEach(save.tacticalCardsInfos, card => card.Restore());
        var offers = _gameDataTacticalCard.pTacticalCardsToSelect;
        foreach (var (index, key) in save.tacticalCardKeysToSelect.Take(offers.Length).Index())
        {
            offers[index] = key == 0 ? null : _118_tacticalCard.GetItem(key) ?? offers[index];
        }
    });

    public void LoadCharacters() => Restore(save =>
    {
        Array.ForEach(save.characterInfos, character => character.Restore());
        Array.ForEach(save.damageInfos ?? [], damage => damage.Restore());
    });

    public void LoadMonsters() => Restore(save =>
    {
        Array.ForEach(save.monsterInfos, monster => monster.Restore());
        save.spawningInfo?.Restore();
    });

    /// <summary>
    /// A battle that is only half restored cannot be played, so a failure starts the game over. The file is kept beside, as it would
    /// fail the same way at every start.
    /// </summary>
    private void Restore(Action<BattleSave> step)
    {
        if (_loadData == null)
        {
            return;
        }

        try
        {
            step(_loadData);
        }
        catch (Exception exception)
        {
            EditorDebug.LogError(exception.Message);
            ClearLoadData();
            pMemory.SetAside();
            Manager_Scene.ChangeScene(ESceneType.Logo, null);
        }
    }
}
