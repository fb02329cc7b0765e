namespace Zelk.Game;

// In the order in which a battle's entry calls them. Each does nothing unless a save is loaded.
public sealed partial class Manager_SaveLoader
{
    public void LoadContentData() => Restore(save =>
    {
        _gameData.SetCp(save.Cp);
        _gameData.SetNeedSpawnCp(save.NeedSpawnCp);
        _gameData.SetManaPoint(save.Mp);
        _gameDataCharacter.pTotalDamage = save.TotalDamage;
        _gameDataCharacter.pTotalSpawnCount = save.TotalSpawnCount;
        _gameDataMonster.pBossChangeRemainCount = save.BossChangeRemainCount;
        if (_gameData.GetDataWaves((EContentType)save.ContentType) is not { } waves)
        {
            return;
        }

        waves._enterCode = save.EnterCode;
        waves._stageNum = save.StageNum;
        waves._playTime = save.PlayerTime;
        waves._wave = save.Wave;
        waves._remainWaveTime = save.RemainWaveTime;
        waves._isLastClearMode = save.IsLastClearMode;
        waves._remainLastClearModeTime = save.RemainLastClearModeTime;
        waves._clearMonsterCount = save.ClearMonsterCount;
        waves._clearBossCount = save.ClearBossCount;
        (waves as GameData_ContentStage)?._clearGoldDropMonCount = save.ClearGoldDropMonCount ?? 0;
    });

    public void LoadGlobalStatus() => Restore(save =>
    {
        var status = _gameDataStatus;
        status._piggyBankStack = save.PiggyBankStack;
        status._isReviveCp = save.IsReviveCp;
        status._isReviveMp = save.IsReviveMp;
        status._isFreeSpawn = save.IsFreeSpawn;
        status._freeSpawnRemainCount = save.FreeSpawnRemainCount;
    });

    public void LoadCommanderSkills() => Restore(save =>
    {
        var queue = _gameDataCommanderSkill.pSkillTableInfos;
        queue.Clear();
        queue.AddRange(save.CommanderSkillTableKeys.Select(key => _109_commanderSkill.GetItem(key)).OfType<_109_commanderSkill.Values>());
    });

    public void LoadTacticalCards() => Restore(save =>
    {
        Array.ForEach(save.TacticalCardsInfos, card => card.Restore());
        var offers = _gameDataTacticalCard.pTacticalCardsToSelect;
        foreach (var (index, key) in save.TacticalCardKeysToSelect.Take(offers.Length).Index())
        {
            offers[index] = key == 0 ? null : _118_tacticalCard.GetItem(key) ?? offers[index];
        }
    });

    public void LoadCharacters() => Restore(save => Array.ForEach(save.CharacterInfos, character => character.Restore()));

    public void LoadMonsters() => Restore(save => Array.ForEach(save.MonsterInfos, monster => monster.Restore()));

    /// <summary>A battle that is only half restored cannot be played, so a failure starts the game over.</summary>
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
            Manager_Scene.ChangeScene(ESceneType.Logo, null);
        }
    }
}
