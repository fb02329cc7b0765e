namespace Zelk.Game;

/// <summary>A state in which the player is in command: it ticks the whole board and carries out the command bar's orders.</summary>
public abstract class BattleState_Playing : BattleState
{
    private const int _spawnVibrationMs = 10;

    private readonly GameData_CommanderSkill _gameDataCommanderSkill = GameData.pInstance._dataCommanderSkill;

    /// <summary>A boss that died in the last frame. Its show begins with the next tick.</summary>
    protected readonly DiedBossInfo _diedBossInfo = new();

    protected virtual string pLogName => "GameState_Stage_20_Playing";

    public override void Enter(object[] parameters)
    {
        base.Enter(parameters);
        _diedBossInfo._isDied = false;
        pSubscriptions.Add<DoResultStage>(_ => End());
        pSubscriptions.Add<DoSpawnCharacter>(_ => OnSpawnCommand());
        pSubscriptions.Add<DoUseCommanderSkill>(OnEvent);
    }

    public override void Tick()
    {
        BehaviourTree.TickAll();
        _managerCharacterMerge.Tick();
        TickActors();
        _managerEntityCommanderSkill.Tick();
        _managerEntityTacticalCard.Tick();
        _managerEntityEffect.Tick();
    }

    public sealed override void Tick_Late()
    {
        _managerCharacterMerge.Tick_Late();
        Tick_LateActors();
        _managerEntityTacticalCard.Tick_Late();
        _managerEntityCommanderSkill.Tick_Late();
        BeforeHits();
        _managerHit.Tick_Late();
        _managerInGameText.Tick_Late();
        _managerEntityEffect.Tick_Late();

        Tick_Late_Rules();
        if (pIsRunning)
        {
            Tick_Late_CommanderSkill();
        }
    }

    /// <summary>This is still the current state, and nothing has paused the clock.</summary>
    protected bool pIsRunning => pFSM.GetCurrentState() == this && !_managerGameTime.GetIsPause();

    /// <summary>Ends the battle without a victory: the player gives up, or has run out of time or room.</summary>
    protected abstract void End();

    protected virtual void BeforeHits()
    {
    }

    /// <summary>The mode's timers and what they decide, after the frame's hits.</summary>
    protected abstract void Tick_Late_Rules();

    /// <summary>By default a guardian costs nothing.</summary>
    protected virtual void OnSpawnCommand()
    {
        if (SpawnCharacter())
        {
            Tracker<OnSpawnedCharacterWithCp>.Track(default);
        }
    }

    /// <summary>False when the board is full, which the player is told.</summary>
    protected bool SpawnCharacter()
    {
        if (_managerEntityCharacter.SpawnRandom(1, true, _effSpawn, "CharacterSpawn") == null)
        {
            return false;
        }

        _managerCharacterMerge.RefreshMergeableCircles();
        _gameDataCharacter.pTotalSpawnCount++;
        Vibration.Vibrate(_spawnVibrationMs);
        return true;
    }

    /// <summary>Takes this frame off a timer and tells whether it has run out.</summary>
    protected bool CountDown(ref double remainTime) => (remainTime -= _managerGameTime._deltaTime) < 0 && pIsRunning;

    private void Tick_Late_CommanderSkill()
    {
        if (_gameDataCommanderSkill.pRaminCoolTime > 0)
        {
            _gameDataCommanderSkill.pRaminCoolTime = Math.Max(0, _gameDataCommanderSkill.pRaminCoolTime - _managerGameTime._deltaTime);
            _uiPanelCommand.Refresh_CommanderSkillCoolTime();
        }
    }

    /// <summary>The cool time is the command bar's to enforce.</summary>
    private void OnEvent(DoUseCommanderSkill msg)
    {
        if (msg._skillTableInfo is not { } skill || _gameData.pManaPoint < skill._mp)
        {
            Log.Error($"{pLogName}::OnEvent(Observer.Msgs.DoUseCommanderSkill msg) error {(msg._skillTableInfo is null ? 1 : 2)}");
            return;
        }

        _gameData.AddManaPoint(-skill._mp);
        _gameDataCommanderSkill.OnUsed(skill);
        _managerEntityCommanderSkill.Spawn(skill, msg._pos);
        _uiPanelCommand.OnUsedCommanderSkill(msg._index);
    }

    protected sealed class DiedBossInfo
    {
        public bool _isDied;
        public Monster? _diedBoss;

        public void Set(Monster boss) => (_isDied, _diedBoss) = (true, boss);
    }
}
