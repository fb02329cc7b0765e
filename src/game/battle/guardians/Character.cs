namespace Zelk.Game;

/// <summary>A guardian on the board. Its behaviour tree decides when it attacks and what its ability does.</summary>
public sealed class Character() : Actor(EAddressableType_Gbj.Characters)
{
    private const int _textReachedMaxGrade = 9001254;

    public readonly Character_Status _status = new();
    public readonly Character_FSM _fsm = new();

    /// <summary>The record of the guardian's kind.</summary>
    public CharacterInfo _characterInfo = null!;

    public Character_AI_Data _aiData = null!;
    public Character_Mergeable? _mergeable;
    public Character_BottomGauge? _bottomGauge;
    public Vector2Int _cellPos;

    /// <summary>Battle seconds until the next attack may begin.</summary>
    public double _remainTimeSkill;

    private readonly List<EffectHandle> _effects = [];
    private BehaviourTree _ai = null!;
    private Character_Grade? _grade;
    private GameData_Character _gameDataCharacter = null!;
    private GameData_Status _gameDataStatus = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;
    private double _attSpeedMax;

    public _103_char.Values pTableInfo => _characterInfo._tableInfo;

    /// <summary>Only for kinds that have a skill, which is all but the box.</summary>
    public _104_charSkill.Values pSkillTableInfo =>
        _characterInfo._skillTableInfo ?? throw new InvalidOperationException($"Guardian {pTableInfo._key} has no skill row.");

    public int pCharacterLevel => _characterInfo._level;

    public int pMergeGrade => _status._mergeGrade;

    public bool pIsMaxMergeGrade => pMergeGrade >= _gameDataCharacter.pMergeGradeMaxCount;

    public bool pIsShielded => _buffs.HasBuff(EBuffType.Shield);

    /// <summary>The key of the guardian's kind; for a box, of the kind that was turned into it. Only a box takes a new value.</summary>
    public int pOriginKey
    {
        get => (_aiData as Character_AI_Data_Box)?.pOriginCharacterKey ?? pTableInfo._key;
        set => (_aiData as Character_AI_Data_Box)?.pOriginCharacterKey = value;
    }

    /// <summary>Begins a life on a cell. A guardian that is refused goes straight back to the pool.</summary>
    public bool Init(CharacterInfo? characterInfo, int mergeGrade, Vector2Int cellPos, float enterDelay)
    {
        var map = Manager_Map.pInstance;
        _cellPos = cellPos;
        if (characterInfo == null)
        {
            Log.Error("Charcter::Init, characterInfo is null");
        }

        if (characterInfo == null || !map.AddCharacterToMapCell(this))
        {
            // Nothing of this life has been set up or counted, so there is nothing of a guardian's own to undo.
            base.Despawn();
            return false;
        }

        _characterInfo = characterInfo;
        _status.Init(this, mergeGrade);
        _remainTimeSkill = 0;
        AnnounceMaxGrade();
        SpawnResource();
        _fsm.SetTableInfoAndAnim(pTableInfo, _anim);
        SetSoringLayer(GlobalSortingLayers._character);
        SetSoringOrder(map.GetCharacterSortingOrder(cellPos));
        SetPos(map.GetPos(cellPos));
        _fsm.ChangeState<CharacterState_Enter>(true, enterDelay);
        Init_AI();
        Manager_Mission.AddProgress_GuardianGrade(mergeGrade);
        AddToTotals(mergeGrade);
        return true;
    }

    public override bool Despawn()
    {
        if (!base.Despawn())
        {
            return false;
        }

        _mergeable?.Node.SetActive(false);
        _bottomGauge?.Hide();
        _effects.DespawnAll();
        _aiData.OnDespawned();
        var (kind, mergeGrade) = (_characterInfo, pMergeGrade);
        Tracker<OnDespawnedCharacter>.Track(new OnDespawnedCharacter(this));
        kind._mergeGrade -= mergeGrade;
        _gameDataCharacter.pTotalMergeGrade -= mergeGrade;
        return true;
    }

    public override void Tick()
    {
        var deltaTime = Manager_GameTime.pInstance._deltaTime;
        _remainTimeSkill = Math.Max(0, _remainTimeSkill - deltaTime);
        _fsm.GetCurrentState()?.Tick();
        _aiData.Tick(deltaTime);
        base.Tick();
    }

    public override void Tick_Late()
    {
        _fsm.GetCurrentState()?.Tick_Late();
        base.Tick_Late();
    }

    public bool IsEnterState() => _fsm.GetCurrentState() is CharacterState_Enter;

    public void DoIdle() => _fsm.ChangeState<CharacterState_Idle>();

    /// <summary>Sets the countdown to one attack interval. A change of speed thus acts from the next attack on.</summary>
    public void RefreshRemainSkillTime() => _remainTimeSkill =
        _status.GetAttackInterval(_gameDataStatus, _managerEntityCharacter.GetHighMergeGrade(), _attSpeedMax);

    /// <summary>Attaches an effect for the rest of this life.</summary>
    public void AddEffects(string key, EActorBoneType boneType = EActorBoneType.None, int direction = 1, float angle = 0) =>
        _effects.Add(Manager_Entity_Effect.pInstance.Spawn(key, GetPos(), GetBonePos(boneType), direction, angle, this, isAutoDespawn: false));

    /// <summary>Adds a buff with the guardian itself as its caster.</summary>
    public void AddOwnBuff(EBuffType type, double[]? parameters = null) => _buffs.Add(EEntityType.Character, _uniqueKey, type, parameters);

    /// <summary>Sets the critical chance that other guardians have given this one, and shows that it has some.</summary>
    public void SetCriticalGain(double criChance)
    {
        _status._criChanceByCriticalType = criChance;
        AddEffectOnce("Buff_CriticalType");
    }

    /// <summary>Sets the attack speed that other guardians have given this one, and shows that it has some.</summary>
    public void SetSpeedGain(double skillSpeedRate)
    {
        _status._skillSpeedRateBySpeedType = skillSpeedRate;
        AddEffectOnce("Buff_SpeedType");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _attSpeedMax = Tuning.AttackSpeedCap.Double;
        _fsm.Init(this);
        _fsm.SetOwner(this);
        _gameDataCharacter = GameData.pInstance._dataCharacter;
        _gameDataStatus = GameData.pInstance._dataStatus;
        _managerEntityCharacter = Manager_Entity_Character.pInstance;
        _ai = Node.AddComponent<BehaviourTree>();
    }

    private void AddEffectOnce(string key)
    {
        if (!_effects.Exists(effect => effect.pEffect?.pkey == key))
        {
            AddEffects(key);
        }
    }

    private void AddToTotals(int mergeGrade)
    {
        _characterInfo._mergeGrade += mergeGrade;
        _gameDataCharacter.pTotalMergeGrade += mergeGrade;
    }

    private void AnnounceMaxGrade()
    {
        // Guardians that merge with anyone lift a grade past the cap: while one stands above it, the cap is not the most.
        int cap = _gameDataCharacter.pMergeGradeMaxCount;
        if (pMergeGrade == cap && _managerEntityCharacter.GetHighMergeGrade() <= cap && !_gameDataCharacter.pIsShowedArriveMsg)
        {
            _gameDataCharacter.pIsShowedArriveMsg = true;
            var msg = string.Format(Manager_Table.GetText(_textReachedMaxGrade), _gameDataCharacter.pMergeGradeMaxCount);
            Manager_UI.pInstance.ShowSimpleMsg(msg, UIPanel_SimpleMsg.EPosition.Middle, "");
        }
    }

    private void SpawnResource()
    {
        SpawnResource<Character_Anim>(pTableInfo._resource);
        _grade ??= SpawnWidget<Character_Grade>(Character_Grade._path);
        _mergeable ??= SpawnWidget<Character_Mergeable>(Character_Mergeable._path);
        _bottomGauge ??= SpawnWidget<Character_BottomGauge>(Character_BottomGauge._path);
        _grade?.Init(this);
        _mergeable?.Node.SetActive(true);
        _mergeable?.Hide();
        _bottomGauge?.Hide();
    }

    private T? SpawnWidget<T>(string path)
        where T : Component => Manager_Resource.pInstance.SpawnGbj(path, Node, true)?.GetComponent<T>();

    private void Init_AI()
    {
        _aiData = Character_AI_Data.Create(this);
        _ai.Asset = Manager_Addressable_AI.pInstance.GetAI(EAddressableType_AI.Character, pTableInfo._ai);
        _ai.Play();
    }
}
