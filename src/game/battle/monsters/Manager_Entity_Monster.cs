/*
 * Brings monsters into battle and keeps track of them until they despawn. OnCreate fills the pool
 * and caches the managers and table rows that the other methods use, so it has to run first.
 * Waves, summons, the raid boss and the mine's villain all end in the long Spawn overload, which
 * initialises a pooled monster and then lists it in pMonsters and in the list of its type.
 * OnDespawned takes it out of both, so a dying monster stays listed until it really leaves.
 */
namespace Zelk.Game;

/// <summary>Spawns the monsters, by the wave and one by one, and finds targets among them.</summary>
public sealed partial class Manager_Entity_Monster() : Manager_Entity<Manager_Entity_Monster>(EEntityType.Monster)
{
    /// <summary>
    /// Row of the elite that SpawnsEliteWithBoss calls. OnCreate looks it up once.
    /// </summary>
    private const int _eliteKey = 1050051;

    /// <summary>What an elite summons, and the villain of the mine.</summary>
    private const int _devilKey = 1050501;

    /// <summary>
    /// One list per type, each in spawning order. They must change together with pMonsters, which
    /// Spawn and OnDespawned see to.
    /// </summary>
    private readonly List<Monster> _monsters_oldOrder_normal = new(100);
    private readonly List<Monster> _monsters_oldOrder_elite = new(3);
    private readonly List<Monster> _monsters_oldOrder_boss = new(3);

    /// <summary>
    /// Null until OnCreate has run; nothing here checks for that.
    /// </summary>
    private GameData _gameData = null!;
    private GameData_Monster _gameDataMonster = null!;
    private GameData_ContentStage _gameDataStage = null!;
    private GameData_ContentModeTower _gameDataModeTower = null!;
    private Manager_GameTime _managerGameTime = null!;
    private _105_monster.Values? _monsterTable_Elite;
    private _105_monster.Values? _monsterTable_Devil;

    /// <summary>How much faster the monsters come while the player boosts.</summary>
    private double _boostSpeedRate;

    /// <summary>The living and the dying, in the order of their spawning.</summary>
    public List<Monster> pMonsters { get; } = [];

    public void Preload() => Preload<Monster>(60);

    /// <summary>How many times a normal monster's CP a monster of this type drops.</summary>
    public static int CpRateOf(EMonsterType type) => type switch
    {
        EMonsterType.Boss => Tuning.BossCpMultiple.Int,
        EMonsterType.Elite => Tuning.EliteCpMultiple.Int,
        _ => 1,
    };

    /// <summary>Gives null when the monster refuses its row.</summary>
    /// <param name="dropCp">What a normal monster pays; elites and bosses pay a multiple.</param>
    public Monster? Spawn(_105_monster.Values monsterTableInfo, int wave, long hp, int dropCp, bool isDropGold, bool isSummoned, Vector2 pos,
        bool isSpawnEff)
    {
        // The base class's pooled spawn, not a recursive call. The monster may still carry its
        // last life's values until Init overwrites them.
        var monster = Spawn<Monster>();
        // Callers pass the normal monster's CP and the multiple is applied only here, so
        // multiplying beforehand would count it twice. A dropCp of 0 stays 0 for every type.
        if (!monster.Init(monsterTableInfo, wave, hp, dropCp * CpRateOf(monsterTableInfo._type), isDropGold, isSummoned, pos))
        {
            // Init has already despawned the monster and it is in no list yet, so there is nothing
            // to undo.
            return null;
        }

        pMonsters.Add(monster);
        GetOldOrder(monster)?.Add(monster);
        monster.SetSoringOrder(0);
        if (isSpawnEff)
        {
            // The choice of effect reads the row and the summoned flag, so it has to follow Init.
            Manager_Entity_Effect.pInstance.Spawn(GetSpawnEffect(monster), pos);
        }

        return monster;
    }

    public void SpawnsWithEliteSummon(int summonCount, int wave, long hp) => Summon(_monsterTable_Devil, summonCount, wave, hp);

    public void SpawnsEliteWithBoss(int wave, long hp) => Summon(_monsterTable_Elite, 1, wave, hp);

    /// <summary>Spawns the raid boss with the health that it has left.</summary>
    public void SpawnWithBossRadeInfo(bool isRandomPos)
    {
        const string failure = "GameState_ModeBoss_00_Enter::SpawnWithBossRadeInfo, ";
        var data = _gameDataMonster;
        var row = _105_monster.GetItem(data.pBossTableKey)
            ?? throw new InvalidOperationException($"{failure}tableInfo is null, tableKey = {data.pBossTableKey}");
        var stage = Manager_Table.GetModBossStageInfo(data.pBossLevel)
            ?? throw new InvalidOperationException($"{failure}stageInfo is null, bossLevel = {data.pBossLevel}");
        // With dropCp 0 the raid boss pays no CP when it dies.
        if (SpawnOutsideWave(row, 0, stage._hp, 0, isSummoned: false, isRandomPos) is { } boss)
        {
            // Spawn has just given the boss full health, so its status is set again with what is
            // left. With 400 left of 1000 and a reduction of 0.1, it has 400 of 900. The bar was
            // made during Spawn and needs the refresh to show this.
            boss._status.Init(row._type, data.pBossHp, stage._hp);
            boss.RefreshHpInfo();
        }
    }

    public void SpawnWithMineInfo(int villainLevel)
    {
        const string failure = "GameState_ModeBoss_00_Enter::SpawnWithMineInfo, ";
        var row = _monsterTable_Devil
            ?? throw new InvalidOperationException($"{failure}tableInfo is null, tableKey = {_devilKey}");
        var stage = Manager_Table.GetModMineStageInfo(villainLevel)
            ?? throw new InvalidOperationException($"{failure}stageInfo is null, villainLevel = {villainLevel}");
        // The level is set after spawning because Init puts it back to 1. A refused monster gives
        // null, and the assignment is skipped.
        SpawnOutsideWave(row, 0, stage._hp, 0, isSummoned: false, isRandomPos: true)?._villainLevel = villainLevel;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Preload();
        _gameData = GameData.pInstance;
        (_gameDataMonster, _gameDataStage, _gameDataModeTower) = (_gameData._dataMonster, _gameData._dataContentStage, _gameData._dataContentModeTower);
        _managerGameTime = Manager_GameTime.pInstance;
        (_monsterTable_Elite, _monsterTable_Devil) = (_105_monster.GetItem(_eliteKey), _105_monster.GetItem(_devilKey));
        // TickSpawner adds the tick's time once, then again times this rate less one. A rate of 3
        // thus makes a boosted tick count threefold, and a rate of 1 changes nothing.
        _boostSpeedRate = Tuning.BoostSpawnRate.Long;
        (_isSpawning, _isStopSpawningForTutorial) = (false, false);
    }

    /// <summary>
    /// The list is found through the monster's row, so the row must still be that of the ending
    /// life. For a monster refused by Init both removals find nothing and do no harm.
    /// </summary>
    protected override void OnDespawned(Entity entity)
    {
        base.OnDespawned(entity);
        var monster = (Monster)entity;
        pMonsters.Remove(monster);
        GetOldOrder(monster)?.Remove(monster);
    }

    /// <summary>
    /// The first matching arm wins, so the summoned cases must stay on top. The devil row called by
    /// an elite gets MonsterSpawn_Elite, while the same row in the mine gets MonsterSpawn_ModeMine.
    /// </summary>
    private static string? GetSpawnEffect(Monster monster) => monster switch
    {
        { _isSummoned: true, _tableInfo._type: EMonsterType.Elite } => "MonsterSpawn_BossSummon",
        { _isSummoned: true } => "MonsterSpawn_Elite",
        { _tableInfo._key: _devilKey } => "MonsterSpawn_ModeMine",
        { _tableInfo._type: EMonsterType.Boss } => "MonsterSpawn_Boss",
        { _tableInfo._type: EMonsterType.Elite } => "MonsterSpawn_Elite",
        { _tableInfo._type: EMonsterType.Normal } => "MonsterSpawn_Normal",
        _ => null,
    };

    /// <summary>
    /// Null for any other type; such a monster is kept in pMonsters only.
    /// </summary>
    private List<Monster>? GetOldOrder(Monster monster) => monster._tableInfo._type switch
    {
        EMonsterType.Normal => _monsters_oldOrder_normal,
        EMonsterType.Elite => _monsters_oldOrder_elite,
        EMonsterType.Boss => _monsters_oldOrder_boss,
        _ => null,
    };

    private void Summon(_105_monster.Values? row, int count, int wave, long hp)
    {
        // A raid boss belongs to no wave: what it calls comes all the same, and pays no CP.
        var info = wave == 0 ? null : _gameDataMonster.GetSpawnInfo(wave);
        // Without a row, or with a wave other than 0 that has no spawn info, nothing is summoned
        // and no error is raised.
        if (row == null || (wave != 0 && info == null))
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            // The wave's CP is passed unmultiplied; Spawn raises it by the type of the summoned
            // row.
            SpawnOutsideWave(row, wave, hp, info?._dropCp ?? 0, isSummoned: true, isRandomPos: true);
        }
    }

    private Monster? SpawnOutsideWave(_105_monster.Values row, int wave, long hp, int dropCp, bool isSummoned, bool isRandomPos)
    {
        var map = Manager_Map.pInstance;
        // The + 1 lets North be drawn too, since the upper end of the range is left out.
        var direction = isRandomPos
            ? (EMonsterDirectionType)Rng.Range((int)EMonsterDirectionType.East, (int)EMonsterDirectionType.North + 1)
            : EMonsterDirectionType.East;
        var pos = isRandomPos ? map.GetMonsterPos_Random(direction) : map.GetPosMonsterSpawn();
        var monster = Spawn(row, wave, hp, dropCp, isDropGold: false, isSummoned, pos, isSpawnEff: true);
        // Heading comes after Spawn because Init resets the direction to East.
        monster?.Head(direction);
        return monster;
    }
}
