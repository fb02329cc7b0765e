/*
 * Carries a hit from calculation to effect. CalculateDamage gives a number and a critical flag
 * without changing the monster, AddHitInfo queues a pooled record with such results, and Tick_Late
 * takes the records out for Apply, which adds the buff, deals the damage, reports it and shows the
 * mark. Targets are held by unique key and looked up again on applying, so a monster that died in
 * between is skipped. A record belongs to the pool, to the queue or to the running Apply, and must
 * not be in two of them at once.
 */
namespace Zelk.Game;

/// <summary>Works out damage, queues the hits of a frame and applies them together in the late step.</summary>
public sealed class Manager_Hit : Singleton<Manager_Hit>
{
    private const int _poolSize = 100;
    private const float _markScatter = 0.5f;

    private readonly Stack<HitInfo> _hitInfoPool = new(_poolSize);
    private readonly List<HitInfo> _hitInfos = new(20);
    private double _criChanceMax;

    private GameData _gameData = null!;
    private Manager_GameTime _managerGameTime = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;
    private Manager_Entity_Monster _managerEntityMonster = null!;
    private Manager_Entity_Effect _managerEntityEffect = null!;

    /// <summary>Gives 0 for a monster that is gone or dying.</summary>
    public void CalculateDamage(Character_Status casterStatus, int targetUniqueKey, bool isCriAble, double addAttRate, double addCriChance,
        double lastDamageRate, out long outDamage, out bool outIsCri)
    {
        outDamage = 0;
        outIsCri = false;
        if (FindLiveMonster(targetUniqueKey) is not { } target)
        {
            return;
        }

        var formula = new DamageFormula(casterStatus, _gameData._dataStatus, _gameData._dataCharacter.pTotalMergeGrade,
            _managerEntityCharacter.GetHighMergeGrade());
        // The cap comes after all bonuses are summed, so a surplus from one source cannot lift the
        // chance above it.
        var criChance = Math.Min(formula.GetCriChance(addCriChance), _criChanceMax);
        // The roll comes last, so a hit that cannot be critical, or has no chance of it, draws no
        // random number.
        outIsCri = criChance > 0 && isCriAble && ChanceCalculator.IsSuccess(criChance);
        outDamage = formula.GetDamage(target._tableInfo._type, target._status.pHpPercent, outIsCri, addAttRate, lastDamageRate);
    }

    /// <summary>Queues a projectile's hit. <paramref name="strHitEffName"/> replaces the row's hit marks unless it is empty.</summary>
    public void AddHitInfo(int casterUniqueKey, int casterCharacterKey, int targetUniqueKey, _108_projectile.Values projectileTableInfo,
        long damage, bool isCri, float effAngle, string strHitEffName, bool isHitSound, HitBuffInfo buff)
    {
        var hit = PopHitInfo(casterUniqueKey, casterCharacterKey, targetUniqueKey, damage, isCri);
        // A named mark stands in for both keys, so a critical hit then looks like a normal one.
        var isNamedMark = strHitEffName.Length > 0;
        hit._effKey = isNamedMark ? strHitEffName : projectileTableInfo._hitEffect;
        hit._effCriKey = isNamedMark ? strHitEffName : projectileTableInfo._hitEffectCri;
        hit._effBone = projectileTableInfo._target_bone;
        hit._effAngle = effAngle;
        hit._soundKey = isHitSound ? projectileTableInfo._effect_hit_sound : "";
        hit._inGameTextType = isCri ? InGameText.EType.DamageCri : InGameText.EType.DamageNor;
        hit._isCameraShake = projectileTableInfo._shake_hit_time > 0;
        hit._CameraShakeDuration = projectileTableInfo._shake_hit_time;
        hit._CameraShakeStrength = new Vector2(projectileTableInfo._shake_hit_strength_x, projectileTableInfo._shake_hit_strength_y);
        hit.SetBuff(buff);
    }

    /// <summary>Queues a hit that has no projectile, such as a pulse of poison. The volume is not used.</summary>
    public void AddHitInfo(int casterUniqueKey, int casterCharacterKey, Monster? target, long damage, bool isCri,
        InGameText.EType inGameTextType, string effKey, EActorBoneType effBone, string soundKey, float soundVolume)
    {
        // A null target becomes key 0, and Apply drops the hit unless a living monster has that
        // key.
        var hit = PopHitInfo(casterUniqueKey, casterCharacterKey, target?._uniqueKey ?? 0, damage, isCri);
        hit._inGameTextType = inGameTextType;
        hit._effKey = effKey;
        hit._effBone = effBone;
        hit._soundKey = soundKey;
    }

    /// <summary>Applies the queue, last hit first. Hits wait while the battle is paused.</summary>
    public void Tick_Late()
    {
        if (_managerGameTime.GetIsPause())
        {
            return;
        }

        // A death may end the battle, which clears the queue under us; hence the second look at the count.
        for (var i = _hitInfos.Count - 1; i >= 0 && i < _hitInfos.Count; i--)
        {
            var hit = _hitInfos[i];
            // The record leaves the queue before Apply, because a ClearHit during Apply would
            // otherwise pool it, and the push below would pool it again, letting two later hits
            // share one record. A hit queued during Apply goes to the end, behind the index, and
            // waits for the next tick.
            _hitInfos.RemoveAt(i);
            Apply(hit);
            // Pooled only after Apply, which still reads it: a hit queued meanwhile could
            // otherwise take the record and wipe it.
            _hitInfoPool.Push(hit);
        }
    }

    public void ClearHit()
    {
        // Waiting hits are dropped without effect. Their buffs need no Release, since SetBuff
        // copied the numbers into the record's own array.
        _hitInfos.ForEach(_hitInfoPool.Push);
        _hitInfos.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _criChanceMax = Tuning.CriticalChanceCap.Double;
        _gameData = GameData.pInstance;
        _managerGameTime = Manager_GameTime.pInstance;
        _managerEntityCharacter = Manager_Entity_Character.pInstance;
        _managerEntityMonster = Manager_Entity_Monster.pInstance;
        _managerEntityEffect = Manager_Entity_Effect.pInstance;
        // Filled in advance, so the first hundred waiting hits need no new records. PopHitInfo
        // makes more when the pool is empty, and those stay in the pool afterwards.
        for (var i = 0; i < _poolSize; i++)
        {
            _hitInfoPool.Push(new HitInfo());
        }
    }

    /// <summary>
    /// The lookup finds dying monsters too, hence the separate check for life.
    /// </summary>
    private Monster? FindLiveMonster(int uniqueKey) =>
        _managerEntityMonster.GetMonster_WithUniqueKey(uniqueKey) is { } monster && monster.IsLive() ? monster : null;

    private void Apply(HitInfo hit)
    {
        // When two queued hits share a target and the first kills it, the second ends here, with
        // no damage counted and no sound.
        if (FindLiveMonster(hit._targetUniqueKey) is not { } target)
        {
            return;
        }

        target._buffs.Add(EEntityType.Character, hit._casterUniqueKey, hit._buff._type, hit._buff._params);
        // Read before Damage lowers it. A hit of 100 on a monster with 30 health left counts as 30
        // taken, while the tracker gets both numbers.
        var hpBefore = target._status._hp;
        if (hit._inGameTextType is InGameText.EType.DamageNor or InGameText.EType.DamageCri)
        {
            Manager_InGameText.pInstance.Show_Dmg(hit._inGameTextType, hit._damage, target.GetPos(EActorBoneType.DamageText), 0);
        }

        // What counts is the health that the hit took: the mine's score, like the raid's, is what the villains could lose.
        var taken = Math.Min(hpBefore, hit._damage);
        target.Damage(hit._damage);
        Tracker<OnDamage>.Track(new OnDamage(hit._casterUniqueKey, target, hit._isCri, false, hit._damage, taken));
        ShowMark(hit, target);
        if (hit._isCameraShake)
        {
            Manager_Camera.pInstance.Shake(hit._CameraShakeDuration, hit._CameraShakeStrength, 10, true);
        }

        _gameData._dataCharacter.AddDamage(hit._casterCharacterKey, taken);
        BattleSound.Play(hit._soundKey);
    }

    private void ShowMark(HitInfo hit, Monster target)
    {
        var key = hit._isCri ? hit._effCriKey : hit._effKey;
        if (key.Length == 0 || target._anim == null)
        {
            return;
        }

        var scatter = new Vector2(Rng.Range(-_markScatter, _markScatter), Rng.Range(-_markScatter, _markScatter));
        _managerEntityEffect.SpawnOnce(key, target.GetPos(), target.GetBonePos(hit._effBone) + scatter, hit._effAngle)
            ?.SetSoringLayer(_gameData.GetHitLayer(key));
    }

    private HitInfo PopHitInfo(int casterUniqueKey, int casterCharacterKey, int targetUniqueKey, long damage, bool isCri)
    {
        var hit = _hitInfoPool.TryPop(out var pooled) ? pooled : new HitInfo();
        // Clears what the record's last hit left behind, such as its sound, shake and buff, since
        // the callers set only the fields they need.
        hit.Init();
        hit._casterUniqueKey = casterUniqueKey;
        hit._casterCharacterKey = casterCharacterKey;
        hit._targetUniqueKey = targetUniqueKey;
        hit._damage = damage;
        hit._isCri = isCri;
        _hitInfos.Add(hit);
        return hit;
    }
}
