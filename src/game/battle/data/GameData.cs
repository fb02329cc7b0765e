/*
 * Holds the shared state of a battle: its mode, the CP and mana counters, one data part per topic,
 * and the sorting layers of hit effects. A battle starts with one of the Init methods for its
 * mode, which sets the content type, fills the parts and finishes with Init_Late. The setters then
 * change the counters and send an event through Tracker, so that listeners can follow.
 */
namespace Zelk.Game;

/// <summary>Everything about the running battle that no single entity owns. The parts are never replaced, so they may be cached.</summary>
public sealed class GameData : Singleton<GameData>
{
    public readonly GameData_ContentStage _dataContentStage = new();
    public readonly GameData_ContentModeBoss _dataContentModeBoss = new();
    public readonly GameData_ContentModeMine _dataContentModeMine = new();
    public readonly GameData_ContentModeTower _dataContentModeTower = new();
    public readonly GameData_Character _dataCharacter = new();
    public readonly GameData_Monster _dataMonster = new();
    public readonly GameData_CommanderSkill _dataCommanderSkill = new();
    public readonly GameData_TacticalCard _dataTacticalCard = new();
    public readonly GameData_Status _dataStatus = new();

    /// <summary>
    /// Maps an effect name to its sorting layer. Init_Late rebuilds it for each battle from the
    /// formation's projectiles.
    /// </summary>
    private readonly Dictionary<string, int> _hitLayers = [];

    public EContentType pContentType { get; private set; }

    public int pCp { get; private set; }

    public int pNeedSpawnCp { get; private set; }

    public int pManaPoint { get; private set; }

    /// <summary>The stage or tower part, whichever is being played; null in the modes that have no waves.</summary>
    public GameData_ContentWaves? pDataWaves => GetDataWaves(pContentType);

    /// <summary>
    /// Boss and mine modes get null here, so callers must check before they use the waves.
    /// </summary>
    public GameData_ContentWaves? GetDataWaves(EContentType contentType) => contentType switch
    {
        EContentType.Stage => _dataContentStage,
        EContentType.ModeTower => _dataContentModeTower,
        _ => null,
    };

    public void Init_StageMode(int stageNum, int wave, string enterCode)
    {
        // Set before the shared Init, which passes it on to the commander skill data.
        pContentType = EContentType.Stage;
        Init();
        _dataContentStage.Init(stageNum, wave, enterCode);
        _dataCharacter.Init_StageMode();
        // Reads the stage number back from the stage part, so that part has to be initialised
        // first.
        _dataMonster.Init_StageMode(_dataContentStage._stageNum);
        // Comes after the character data, because it walks the formation that was just filled in.
        Init_Late();
    }

    public void Init_TowerMode(int stageNum, int wave, string enterCode)
    {
        pContentType = EContentType.ModeTower;
        _dataContentModeTower.Init(stageNum, wave, enterCode);
        Init();
        _dataCharacter.Init_TowerMode();
        _dataMonster.Init_TowerMode(_dataContentModeTower._stageNum);
        Init_Late();
    }

    public void Init_BossMode()
    {
        pContentType = EContentType.ModeBoss;
        Init();
        _dataContentModeBoss.Init();
        _dataCharacter.Init_BossMode();
        _dataMonster.Init_BossMode();
        Init_Late();
    }

    public void Init_MineMode()
    {
        pContentType = EContentType.ModeMine;
        Init();
        _dataContentModeMine.Init();
        _dataCharacter.Init_MineMode();
        Init_Late();
    }

    public void Release() => _dataContentModeBoss.Release();

    public void SetCp(int point)
    {
        pCp = point;
        Tracker<OnChangedCp>.Track(default);
    }

    /// <summary>
    /// A negative amount spends CP. Nothing is clamped here, so the caller must make sure that
    /// there is enough.
    /// </summary>
    public void AddCp(int addCp) => SetCp(pCp + addCp);

    public void SetNeedSpawnCp(int point)
    {
        // Discounts cannot push the cost below 0: a cost of 10 changed by -15 becomes 0, not -5.
        pNeedSpawnCp = Math.Max(0, point);
        Tracker<OnChangedNeedSpawnCp>.Track(default);
    }

    public void AddNeedSpawnCP(int addPoint) => SetNeedSpawnCp(pNeedSpawnCp + addPoint);

    public void SetManaPoint(int point)
    {
        pManaPoint = point;
        Tracker<OnChangedManaPoint>.Track(default);
    }

    public void AddManaPoint(int addPoint) => SetManaPoint(pManaPoint + addPoint);

    /// <summary>The sorting layer of a hit effect: each formation slot has one for its hits and one for its critical hits.</summary>
    public int GetHitLayer(string effName) => _hitLayers.GetValueOrDefault(effName, GlobalSortingLayers._hit_0);

    /// <summary>
    /// The set-up that all modes share. Mana is written straight to the property, so no change
    /// event is sent for the starting value.
    /// </summary>
    private void Init()
    {
        _dataCommanderSkill.Init(pContentType);
        _dataTacticalCard.Init();
        pManaPoint = Tuning.StartMp.Int;
    }

    /// <summary>
    /// Takes from the chosen guardians' skill rows the values that other battle code reads from the
    /// status part, and assigns the hit layers.
    /// </summary>
    private void Init_Late()
    {
        _hitLayers.Clear();
        for (var slot = 0; slot < _dataCharacter.pCharacterInfos.Length; slot++)
        {
            // Passes over empty slots and guardians without a skill row. The slot index still
            // counts them, so the others keep the layer numbers of their places.
            if (_dataCharacter.pCharacterInfos[slot] is not { _skillTableInfo: { } skill } info)
            {
                continue;
            }

            if (info._tableInfo._key == CharacterKeys.Sword)
            {
                _dataStatus._criChance_ForSword = skill._params[0];
            }
            else if (info._tableInfo._key == CharacterKeys.Adrenaline)
            {
                _dataStatus._adrenalineInfo.Init(skill._params);
            }

            AddHitLayers(skill, slot);
        }
    }

    /// <summary>
    /// Gives each slot two layer numbers. Slot 2 gets 3 for normal hits and 3 plus the formation
    /// size for critical ones, so the two ranges do not overlap.
    /// </summary>
    private void AddHitLayers(_104_charSkill.Values skill, int slot)
    {
        // A key of 0 is skipped silently, while any other key without a table row is logged and
        // the remaining ones are still handled.
        foreach (var key in skill._projectile.Where(key => key != 0))
        {
            if (_108_projectile.GetItem(key) is not { } projectile)
            {
                EditorDebug.LogError($"_108_projectile not found, key = {key}");
                continue;
            }

            AddHitLayer(projectile._hitEffect, slot + 1);
            AddHitLayer(projectile._hitEffectCri, slot + 1 + GameData_Character._formationSize);
        }
    }

    private void AddHitLayer(string effName, int number)
    {
        if (effName.Length > 0)
        {
            // When two slots share an effect name, the lower slot's layer stays, because TryAdd
            // does not overwrite. Likewise, an effect used for both hit kinds of one projectile
            // keeps the normal layer.
            _hitLayers.TryAdd(effName, GlobalSortingLayers.GetSortingLayer($"Hit_{number}"));
        }
    }
}
