namespace Zelk.Game;

/// <summary>The battle's waves, its monster limit and the raid boss.</summary>
public sealed class GameData_Monster
{
    private SpawnInfo[] _spawnInfos = [];

    /// <summary>The battle is lost when this many monsters are alive. 0 in the raid and the mine.</summary>
    public int pMonsterMaxCount { get; set; }

    public int pBossChangeRemainCount { get; set; }

    public int pBossChangeMaxCount { get; private set; }

    public int pBossLevel { get; set; }

    public int pBossTableKey { get; set; }

    /// <summary>What the raid boss has left, carried from attempt to attempt.</summary>
    public long pBossHp { get; set; }

    /// <summary>Wave n at index n - 1.</summary>
    public IReadOnlyList<SpawnInfo> pSpawnInfos => _spawnInfos;

    public void Init_StageMode(int stageNum)
    {
        if (_800_stageInfo.GetItem(stageNum) is not { } summary)
        {
            EditorDebug.LogError($"GameData_Monster::Init_StageMode, _800_stageInfo not found, stageNum = {stageNum}");
            return;
        }

        var rows = _900_stage.GetList(stageNum) ?? [];
        if (rows.Count < summary._maxWave)
        {
            EditorDebug.LogError("GameData_Monster::Init_StageMode, waveMaxCount miss match, "
                + $"summaryTableWaveMax = {summary._maxWave}, stageTableWaveMax = {rows.Count}");
        }

        BuildWaves(rows.Take(summary._maxWave), isSkipEmptySlots: true, "GameData::Init_StageMode, monsterTable not found, key = ");
        DealGoldDrops(GlobalData.pInstance.pDataContentStage.pGoldDropMonCount);
    }

    public void Init_TowerMode(int stageNum)
    {
        if (_810_modeTowerInfo.GetItem(stageNum) is not { } summary)
        {
            EditorDebug.LogError($"GameData_Monster::Init_TowerMode, _810_modeTowerInfo not found, stageNum = {stageNum}");
            return;
        }

        var rows = _910_modeTower.GetList(stageNum) ?? [];
        if (rows.Count < summary._maxWave)
        {
            EditorDebug.LogError("GameData_Monster::Init_TowerMode, waveMaxCount miss match, "
                + $"summaryTableWaveMax = {summary._maxWave}, modeTowerStageTableWaveMax = {rows.Count}");
        }

        BuildWaves(rows.Take(summary._maxWave), isSkipEmptySlots: false, "GameData::Init_TowerMode, monsterTable not found, key = ");
    }

    public void Init_BossMode()
    {
        var raid = GlobalData.pInstance.pDataContentModeBoss;
        pBossLevel = raid.pBossLevel;
        pBossTableKey = raid.pBossTableKey;
        pBossHp = raid.pBossHp;
    }

    /// <summary>The record of a wave, counted from 1.</summary>
    public SpawnInfo? GetSpawnInfo(int wave)
    {
        if (wave < 1 || wave > _spawnInfos.Length)
        {
            EditorDebug.LogError($"GameData_Monster::GetSpawnInfo, _spawnInfos error, wave = {wave}");
            return null;
        }

        return _spawnInfos[wave - 1];
    }

    /// <summary>Spends one boss change on a new draw, which may give the same boss again.</summary>
    public void ChangeBoss(int wave)
    {
        if (pBossChangeRemainCount > 0 && GetSpawnInfo(wave) is { } info)
        {
            DrawMonster(info, isSkipEmptySlots: false, "GameData::ChangeBoss, Monster not found, key = ");
            pBossChangeRemainCount--;
        }
    }

    /// <summary>The boss changes that a battle gives at a fan level, or null for a level that gives no number of its own.</summary>
    public static int? BossChangesOf(int fanLevel) => fanLevel switch
    {
        0 => 0,
        1 => Tuning.BossChangesFan1.Int,
        2 => Tuning.BossChangesFan2.Int,
        _ => null,
    };

    /// <summary>The CP that a normal monster of a wave, counted from 1, drops; elites and bosses drop a multiple of it.</summary>
    public static int DropCpOf(int wave) => Tuning.DropCpBase.Int + (Tuning.DropCpPerWave.Int * (wave - 1));

    /// <summary>Seconds between two monsters of a wave, whose spawns span its spawn time.</summary>
    public static double SpawnGapOf(WaveRow row) => row._count >= 2 ? (double)row._spawntime / (row._count - 1) : 0;

    public void AddMonsterMaxCount(int addCount)
    {
        pMonsterMaxCount += addCount;
        Tracker<OnChangedMonsterMaxCount>.Track(default);
    }

    private static void DrawMonster(SpawnInfo info, bool isSkipEmptySlots, string notFoundMsg)
    {
        var weights = info._monsterKeys.Zip(info._monsterChances, (key, chance) => key == 0 && isSkipEmptySlots ? 0 : chance).ToArray();
        var index = Draw.WeightedIndex(weights);
        var monsterKey = index < 0 ? 0 : info._monsterKeys[index];
        info._monTableInfo = _105_monster.GetItem(monsterKey);
        if (info._monTableInfo == null)
        {
            EditorDebug.LogError(notFoundMsg + monsterKey);
        }
    }

    private void BuildWaves(IEnumerable<WaveRow> rows, bool isSkipEmptySlots, string notFoundMsg)
    {
        _spawnInfos = [.. rows.Select((row, index) => new SpawnInfo
        {
            _monsterKeys = row._monsterKey,
            _monsterChances = row._monsterChance,
            _hp = row._hp,
            _dropCp = DropCpOf(index + 1),
            _spawnCount = row._count,
            _spawnGap = SpawnGapOf(row),
        })];
        foreach (var info in _spawnInfos)
        {
            DrawMonster(info, isSkipEmptySlots, notFoundMsg);
        }

        pBossChangeMaxCount = BossChangesOf(GlobalData.pInstance.pFanBuffLevel) ?? pBossChangeMaxCount;
        pBossChangeRemainCount = pBossChangeMaxCount;
        pMonsterMaxCount = Tuning.MonsterMaxCount.Int;
    }

    /// <summary>Marks normal monsters as carrying gold. Two draws may fall on the same monster.</summary>
    private void DealGoldDrops(int count)
    {
        var normalCounts = Array.ConvertAll(_spawnInfos, info => info._monTableInfo?._type == EMonsterType.Normal ? info._spawnCount : 0);
        for (var i = 0; i < count; i++)
        {
            if (Draw.WeightedIndex(normalCounts, out var position) is >= 0 and var waveIndex)
            {
                _spawnInfos[waveIndex]._goldDropMonIndexes.Add(position);
            }
        }
    }

    /// <summary>What one wave sends.</summary>
    public sealed class SpawnInfo
    {
        public int[] _monsterKeys = [];
        public int[] _monsterChances = [];

        /// <summary>The one kind of monster drawn for the wave.</summary>
        public _105_monster.Values? _monTableInfo;

        public long _hp;
        public int _dropCp;
        public int _spawnCount;
        public double _spawnGap;

        /// <summary>The places in the wave, counted from 0, of the monsters that drop gold.</summary>
        public readonly List<int> _goldDropMonIndexes = [];
    }
}
