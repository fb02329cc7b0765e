namespace Zelk.Game;

public sealed partial class Manager_Entity_Monster
{
    /// <summary>The current wave still has monsters to send.</summary>
    public bool _isSpawning;

    private bool _isStopSpawningForTutorial;
    private SpawningInfo _spawningInfo;

    /// <summary>The wave being sent, how many of it are out, and the time gathered towards the next.</summary>
    public (int Wave, int SpawnedCount, double ElapsedSpawnTime) pSpawningProgress =>
        (_spawningInfo._wave, _spawningInfo._spawnedCount, _spawningInfo._elapsedSpawnTime);

    /// <summary>Starts to send a wave. Its first monster comes after the usual lead time and <paramref name="delay"/>.</summary>
    public void Spawns(int wave, double delay)
    {
        if (_gameDataMonster.GetSpawnInfo(wave) is { } info)
        {
            StartSpawning(info, wave, 0, info._spawnGap - LeadTimeOf(delay));
        }
    }

    /// <summary>How long after <see cref="Spawns"/> with this <paramref name="delay"/> the wave's first monster comes.</summary>
    public static double LeadTimeOf(double delay) => Tuning.FirstSpawnDelay.Double + delay;

    /// <summary>Goes on sending a wave from where <see cref="pSpawningProgress"/> stood, with the monsters it had left, at its pace.</summary>
    public void ResumeSpawns(int wave, int spawnedCount, double elapsedSpawnTime)
    {
        if (_gameDataMonster.GetSpawnInfo(wave) is { } info)
        {
            StartSpawning(info, wave, spawnedCount, elapsedSpawnTime);
        }
    }

    public void StopSpawns() => _isSpawning = false;

    public void StopSpawnsForTutorial() => _isStopSpawningForTutorial = true;

    public void StartSpawnsForTutorial() => _isStopSpawningForTutorial = false;

    public override void Tick()
    {
        base.Tick();
        if (_isSpawning && !_isStopSpawningForTutorial)
        {
            TickSpawner(ref _spawningInfo);
        }
    }

    private void StartSpawning(GameData_Monster.SpawnInfo info, int wave, int spawnedCount, double elapsedSpawnTime)
    {
        _spawningInfo = new SpawningInfo { _spawnInfo = info, _wave = wave, _spawnedCount = spawnedCount, _elapsedSpawnTime = elapsedSpawnTime };
        _isSpawning = true;
    }

    /// <summary>Releases one monster a tick at most; the time beyond its gap counts towards the next.</summary>
    private void TickSpawner(ref SpawningInfo state)
    {
        var info = state._spawnInfo;
        var isBoost = _gameData.pContentType switch
        {
            EContentType.ModeTower => _gameDataModeTower._isBoost,
            EContentType.Stage => _gameDataStage._isBoost,
            _ => false,
        };
        var deltaTime = _managerGameTime._deltaTime;
        state._elapsedSpawnTime += deltaTime;
        if (isBoost)
        {
            state._elapsedSpawnTime += deltaTime * (_boostSpeedRate - 1);
        }

        if (state._elapsedSpawnTime < info._spawnGap)
        {
            return;
        }

        if (info._monTableInfo is { } row)
        {
            var isDropGold = row._type == EMonsterType.Boss
                || (row._type == EMonsterType.Normal && info._goldDropMonIndexes.Contains(state._spawnedCount));
            var pos = isBoost ? Manager_Map.pInstance.GetPosMonsterSpawnInBoost() : Manager_Map.pInstance.GetPosMonsterSpawn();
            Spawn(row, state._wave, info._hp, info._dropCp, isDropGold, isSummoned: false, pos, isSpawnEff: true);
        }

        state._elapsedSpawnTime -= info._spawnGap;
        if (++state._spawnedCount >= info._spawnCount)
        {
            _isSpawning = false;
        }
    }

    private struct SpawningInfo
    {
        public GameData_Monster.SpawnInfo _spawnInfo;
        public int _wave;
        public int _spawnedCount;
        public double _elapsedSpawnTime;
    }
}
