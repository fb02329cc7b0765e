namespace Zelk.Game;

/// <summary>A monster on the lane. It is live until it starts to die, and leaves the battle a little later.</summary>
public sealed class Monster() : Actor(EAddressableType_Gbj.Monsters)
{
    public readonly Monster_Status _status = new();
    public readonly Monster_FSM _fsm = new();
    public readonly Monster_AI_Data _ai_Data = new();

    public _105_monster.Values _tableInfo = null!;
    public _107_monsterSkill.Values? _skillTableInfo;

    /// <summary>The health bar.</summary>
    public Monster_Info? _monsterInfo;

    /// <summary>0 for the raid boss and the mine's villains.</summary>
    public int _wave;

    public int _dropCp;
    public bool _isDropGold;

    /// <summary>Battle seconds until the skill may be cast.</summary>
    public double _remainTimeSkill;

    /// <summary>Called by another monster's skill; it counts neither as a boss kill nor as a gold drop.</summary>
    public bool _isSummoned;

    public int _villainLevel = 1;

    /// <summary>The poison's tint has been put on; it stays for the rest of the life.</summary>
    public bool _isPoisoned;

    private BehaviourTree _ai = null!;
    private Collider_Circle? _collider;
    private bool _isAIEnabled;

    /// <summary>A boss that came by itself, and so earns a card.</summary>
    public bool pIsRealBoss => !_isSummoned && _tableInfo._type == EMonsterType.Boss;

    /// <summary>A monster that is refused goes straight back to the pool.</summary>
    public bool Init(_105_monster.Values tableInfo, int wave, long hp, int dropCp, bool isDropGold, bool isSummoned, Vector2 pos)
    {
        _tableInfo = tableInfo;
        _skillTableInfo = tableInfo._skillKey == 0 ? null : _107_monsterSkill.GetItem(tableInfo._skillKey);
        if (_skillTableInfo == null && tableInfo._type != EMonsterType.Normal)
        {
            Log.Error($"Monster::Init, _107_monsterSkill not found, monsterSkillKey = {tableInfo._skillKey}");
            Despawn();
            return false;
        }

        SpawnResource();
        (_wave, _dropCp, _isDropGold, _isSummoned, _isPoisoned, _villainLevel) = (wave, dropCp, isDropGold, isSummoned, false, 1);
        _status.Init(tableInfo._type, hp, hp);
        _fsm.SetTableInfoAndAnim(tableInfo, _anim);
        _ai_Data.Init();
        _ai.Asset = Manager_Addressable_AI.pInstance.GetAI(EAddressableType_AI.Monster, tableInfo._ai);
        SetPos(pos);
        RefreshRemainSkillTime();
        StopAI();
        _fsm.ChangeState<MonsterState_Enter>();
        Tracker<OnSpawnedMonster>.Track(new OnSpawnedMonster(this));
        return true;
    }

    public override bool Despawn()
    {
        if (!base.Despawn())
        {
            return false;
        }

        Manager_Resource.pInstance.DespawnGbj(_monsterInfo?.Node, 0);
        _monsterInfo = null;
        _collider = null;
        return true;
    }

    public override void Tick()
    {
        _remainTimeSkill = Math.Max(0, _remainTimeSkill - _managerGameTime._deltaTime);
        _fsm.GetCurrentState()?.Tick();
        base.Tick();
    }

    public override void Tick_Late()
    {
        _fsm.GetCurrentState()?.Tick_Late();
        base.Tick_Late();
        _monsterInfo?.Tick_Late();
    }

    public bool IsLive() => _fsm.GetCurrentState() is not MonsterState_Die;

    /// <summary>Whether it is worth another shot: a normal monster is not when the shots on their way will kill it.</summary>
    public bool IsLiveWithExpectHP() => IsLive() && (_tableInfo._type != EMonsterType.Normal || _status._hpExpect > 0);

    public bool IsSkillState() => _fsm.GetCurrentState() is MonsterState_Skill;

    public Circle GetCollider() => _collider?.GetCollider() ?? new Circle(GetPos(), 0);

    /// <summary>Whether the behaviour tree runs.</summary>
    public bool pIsAIEnabled => _isAIEnabled;

    public void StartAI()
    {
        _ai.Play();
        _isAIEnabled = true;
    }

    public void StopAI()
    {
        _ai.Stop();
        _isAIEnabled = false;
    }

    /// <summary>Sends the monster along one side of the lane, facing the board.</summary>
    public void Head(EMonsterDirectionType direction)
    {
        _ai_Data.pDirectionType = direction;
        SetDirection(direction is EMonsterDirectionType.West or EMonsterDirectionType.North ? -1 : 1);
    }

    /// <summary>Draws the next cool time, in whole seconds.</summary>
    public void RefreshRemainSkillTime() =>
        _remainTimeSkill = _skillTableInfo is { } skill ? Rng.Range(skill._cooltimeMin, skill._cooltimeMax) : double.MaxValue;

    public void Damage(long damage)
    {
        if (!IsLive())
        {
            return;
        }

        var before = _status.pHpPercent;
        _status._hp -= damage;
        _monsterInfo?.OnDamage(before, Math.Max(0, _status.pHpPercent));
        if (_status._hp <= 0)
        {
            DoDie(true);
        }
    }

    /// <summary>Kills the monster outright, with the mark and the number of an instant kill.</summary>
    public void InstaKill()
    {
        var damage = _status.pLethalDamage;
        Damage(damage);
        Manager_Entity_Effect.pInstance.Spawn("Hit_InstaKill", GetPos(), GetBonePos(EActorBoneType.Body_Center), angle: Draw.Angle());
        Manager_InGameText.pInstance.Show_Dmg(InGameText.EType.DamageNor, damage, GetPos(EActorBoneType.DamageText), 0);
    }

    public void DoDie(bool isDieSound)
    {
        if (IsLive())
        {
            StopAI();
            _fsm.ChangeState<MonsterState_Die>(true, isDieSound ? [] : [false]);
        }
    }

    public void DoStun()
    {
        if (IsLive())
        {
            _fsm.ChangeState<MonsterState_Stun>();
        }
    }

    public void RefreshHpInfo() => _monsterInfo?.Refresh(_status.pHpPercent);

    /// <summary>The monster stays green for the rest of its life.</summary>
    public void OnPoisoned()
    {
        if (!_isPoisoned)
        {
            _isPoisoned = true;
            (_anim as Monster_Anim)?.OnPoisoned();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _fsm.Init(this);
        _ai = Node.AddComponent<BehaviourTree>();
    }

    private void SpawnResource()
    {
        var type = _tableInfo._type;
        var resource = type == EMonsterType.Normal
            ? SpawnResource<Actor_Anim_NorMon>(_tableInfo._resource)
            : SpawnResource<Actor_Anim_Boss>(_tableInfo._resource);
        _collider = resource?.pCollider;
        SetSoringLayer(type switch
        {
            EMonsterType.Elite => GlobalSortingLayers._elite,
            EMonsterType.Boss => GlobalSortingLayers._boss,
            _ => GlobalSortingLayers._monster,
        });
        _monsterInfo = Manager_Resource.pInstance.SpawnGbj(Monster_Info.GetPath(type), Node, true)?.GetComponent<Monster_Info>();
        _monsterInfo?.Init(this);
    }
}
