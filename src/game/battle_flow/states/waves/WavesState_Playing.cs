namespace Zelk.Game;

/// <summary>A running chapter or tower gate: guardians cost CP, and a full lane ends it. Takes whether to start the current wave.</summary>
public abstract partial class WavesState_Playing<TTacticalCard, TGameOver, TGameClear> : BattleState_Playing
    where TTacticalCard : FSMState
    where TGameOver : FSMState
    where TGameClear : FSMState
{
    private const int _reviveCpCardKey = 1180035;
    private const int _reviveMpCardKey = 1180036;

    protected abstract GameData_ContentWaves pWaves { get; }

    protected virtual bool pIsStopWaveTime => false;

    private static int pMonsterCount => Manager_Map.pInstance.pMonsters.Count;

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        pSubscriptions.Add<DoStartBoost>(_ => StartBoost());
        pSubscriptions.Add<DoStopBoost>(_ => StopBoost());
        pSubscriptions.Add<OnChangedMonsterMaxCount>(_ => Refresh_AdrenalineData());
        pSubscriptions.Add<OnDiedMonster>(msg => OnDied(msg._monster));
        pSubscriptions.Add<OnSpawnedMonster>(_ => Refresh_AdrenalineData());
        if (parameters is [true])
        {
            StartWave(isSetElapsedTime: false);
        }

        Refresh_AdrenalineData();
    }

    public override void Tick()
    {
        if (_diedBossInfo._isDied)
        {
            pFSM.ChangeState<TTacticalCard>(true, _diedBossInfo._diedBoss!, false);
            return;
        }

        base.Tick();
    }

    protected override void End() => pFSM.ChangeState<TGameOver>();

    protected override void BeforeHits()
    {
        if (_gameDataStatus._attRate_MonPercent_One > 0)
        {
            double percent = 100.0 * pMonsterCount / _gameDataMonster.pMonsterMaxCount;
            _gameDataStatus._attRate_MonPercent_Cur = _gameDataStatus._attRate_MonPercent_One * percent;
        }
    }

    protected override void Tick_Late_Rules()
    {
        double deltaTime = pIsStopWaveTime ? 0 : _managerGameTime._deltaTime;
        pWaves._playTime += deltaTime;

        // A boss's death wins over whatever else this frame would decide about the waves.
        if (pIsRunning && !_diedBossInfo._isDied && !pWaves._isLastClearMode)
        {
            Tick_Late_Wave(deltaTime);
        }

        if (pIsRunning && !_diedBossInfo._isDied && pWaves._isLastClearMode)
        {
            Tick_Late_LastClearMode();
        }

        if (pIsRunning && pMonsterCount >= _gameDataMonster.pMonsterMaxCount)
        {
            ChangeStateToGameOver();
        }
    }

    protected override void OnSpawnCommand()
    {
        // Read before the spawn: the card that makes it free ends with the last one.
        (bool isFree, int cost) = (_gameDataStatus._isFreeSpawn, _gameData.pNeedSpawnCp);
        if (!isFree && _gameData.pCp < cost)
        {
            Log.Error($"{pLogName}::OnEvent(Observer.Msgs.DoSpawnCharacter msg) error");
            return;
        }

        if (!SpawnCharacter())
        {
            return;
        }

        if (!isFree)
        {
            // The cost rises first, because the command bar redraws only when the CP change.
            _gameData.AddNeedSpawnCP(Tuning.SpawnCostStep.Int);
            _gameData.AddCp(-cost);
            Manager_Mission.AddProgress(GuideConditionType.CpUse, cost);
        }

        Tracker<OnSpawnedCharacterWithCp>.Track(default);
    }

    /// <summary>Clears the board of so many monsters on a revive card, which the card row shows as spent.</summary>
    private void Revive(int cardKey, int monCount)
    {
        _managerEntityMonster.InstaKill(monCount);
        if (_managerUI.GetPanel<UIPanel_HUD_TacticalCardSlots>(EPanelType.HUD_TacticalCards).GetSlot(cardKey) is { } slot)
        {
            slot.PlayActiveAnim();
            slot.HideReviveIcon();
        }
    }

    private void OnDied(Monster monster)
    {
        pWaves.CountKill(monster);
        if (monster.pIsRealBoss)
        {
            _diedBossInfo.Set(monster);
        }

        Refresh_AdrenalineData();
    }

    /// <summary>The board is full: spends every revive card that the player holds, all at once, or ends the battle without any.</summary>
    private void ChangeStateToGameOver()
    {
        GameData_Status status = _gameDataStatus;
        if (!status._isReviveCp && !status._isReviveMp)
        {
            End();
            return;
        }

        if (status._isReviveCp)
        {
            Revive(_reviveCpCardKey, status._reviveCpMonCount);
            _gameData.AddCp(status._reviveCp);
            status._isReviveCp = false;
        }

        if (status._isReviveMp)
        {
            Revive(_reviveMpCardKey, status._reviveMpMonCount);
            _gameData.AddManaPoint(status._reviveMp);
            status._isReviveMp = false;
        }
    }

    private void Refresh_AdrenalineData()
    {
        if (_gameDataStatus._adrenalineInfo is { _isOwned: true } adrenaline)
        {
            float ratio = (float)pMonsterCount / _gameDataMonster.pMonsterMaxCount;
            adrenaline._dmgRate = adrenaline._attRateMax * ratio;
            adrenaline._isAppliedCriChance = adrenaline._conditionCriPercent <= ratio;
        }
    }
}
