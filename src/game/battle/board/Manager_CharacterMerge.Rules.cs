/*
 * Decides whether one guardian can be merged into another, and carries the merge out. Merge asks
 * IsAbleMerge, pays the MP, then takes the first branch that fits the dragged guardian's buffs:
 * joker, grade-up, rainbow, gain, summon, and last the plain merge. Each branch uses up the
 * dragged guardian and changes, replaces or keeps the target. Except after a gain, a merge that
 * yields a guardian is announced through OnMergedCharacter.
 */
namespace Zelk.Game;

// A despawned guardian, and its buffs, may be reused by the very next spawn: every rule reads what it needs first.
public sealed partial class Manager_CharacterMerge
{
    private const string _effMerge = "CharacterSpawn_Merge";
    private const string _soundMerge = "CharacterMerge";
    private const float _summonDelay = 0.5f;

    /// <summary>Whether dropping the first guardian on the second merges them. Only the first one's abilities count.</summary>
    public bool IsAbleMerge(Character? character_1, Character? character_2)
    {
        if (character_1 == null || character_2 == null)
        {
            Log.Error($"Manager_Entity_Character::IsAbleMerge error, character_1 = {character_1}, character_2 = {character_2}");
            return false;
        }

        if (character_1._cellPos == character_2._cellPos)
        {
            return false;
        }

        // Comes before the grade check on purpose of the rule: a rainbow guardian of grade 1 may
        // be dropped on one of grade 5.
        if (MergesWithAnyone(character_1))
        {
            return true;
        }

        if (character_1.pMergeGrade != character_2.pMergeGrade)
        {
            return false;
        }

        // From here on the grades are equal. A joker dropped on its own kind gets no exemption and
        // must pass the last line, so it cannot merge at the top grade, while on another kind it
        // can.
        var isSameKind = IsSameKind(character_1, character_2);
        if (!isSameKind && character_1._buffs.HasBuff(EBuffType.Joker))
        {
            return true;
        }

        return !character_1.pIsMaxMergeGrade && (isSameKind || character_1._buffs.HasBuff(EBuffType.GradeUp));
    }

    /// <summary>Merges the first guardian into the second, if the rules allow it. Every merge pays the second one's grade in MP.</summary>
    /// <param name="outMergedPos">Where the new guardian stands; zero for a joker's copy and for a gift.</param>
    public bool Merge(Character character_1, Character character_2, out Vector2 outMergedPos)
    {
        outMergedPos = Vector2.Zero;
        if (!IsAbleMerge(character_1, character_2))
        {
            return false;
        }

        // Position and grade are read before a branch can despawn the target.
        var targetPos = _managerMap.GetPos(character_2._cellPos);
        _managerCpMpGetter.Spawn(false, character_2.pMergeGrade, targetPos);
        _managerEntityEffect.SpawnOnce("MpUp", targetPos);

        var buffs = character_1._buffs;
        // A joker dropped on another joker makes no copy; it falls through to the branches below
        // and, with no other merging buff, merges like a plain guardian.
        if (buffs.GetBuff<Buff_Joker>() is { } joker && !character_2._buffs.HasBuff(EBuffType.Joker))
        {
            MergeJoker(character_1, character_2, joker);
            return true;
        }

        Character? merged;
        if (buffs.GetBuff<Buff_GradeUp>() is { } gradeUp)
        {
            merged = MergeGradeUp(character_1, character_2, gradeUp);
        }
        else if (buffs.GetBuff<Buff_RainbowType>() is { } rainbow)
        {
            merged = MergeRainbow(character_1, character_2, rainbow);
        }
        else if (TryGiveGain(character_1, character_2))
        {
            return true;
        }
        else if (buffs.GetBuff<Buff_Summon>() is { } summon)
        {
            merged = MergeSummon(character_1, character_2, summon);
        }
        else
        {
            AddToPiggyBank(character_2);
            merged = MergeIntoAnyKind(character_1, character_2, character_2.pMergeGrade + 1, _effMerge);
        }

        outMergedPos = targetPos;
        RaiseMerged(merged, null);
        return true;
    }

    /// <summary>
    /// These three ignore grade and kind. IsAbleMerge and HasPartner both ask here, so the rings
    /// and the rules agree on them.
    /// </summary>
    private static bool MergesWithAnyone(Character character) =>
        character._buffs.HasBuff(EBuffType.RainbowType) || character._buffs.HasBuff(EBuffType.CriticalType)
        || character._buffs.HasBuff(EBuffType.SpeedType);

    private static bool IsSameKind(Character a, Character b) => a.pTableInfo._key == b.pTableInfo._key;

    private static void RaiseMerged(Character? merged, Character? second)
    {
        if (merged != null)
        {
            Tracker<OnMergedCharacter>.Track(new OnMergedCharacter(merged, second));
        }
    }

    /// <summary>
    /// The target's cell is kept through Reroll, which gets the target itself and the new grade;
    /// only the dragged guardian is despawned here.
    /// </summary>
    private Character? MergeIntoAnyKind(Character dragged, Character target, int mergeGrade, string effectKey)
    {
        dragged.Despawn();
        return _managerEntityCharacter.Reroll(target, mergeGrade, effectKey, _soundMerge);
    }

    private void MergeJoker(Character dragged, Character target, Buff_Joker joker)
    {
        var isLucky = ChanceCalculator.IsSuccess(joker.pGradeUpChance);
        // Copied out first, because Become may despawn the target and the kind is still needed for
        // the spawn. With a target of grade 3, luck leaves two guardians of grade 4; otherwise the
        // dragged one becomes a grade 3 copy and the target stays.
        var (kind, originKey, grade) = (target._characterInfo, target.pOriginKey, target.pMergeGrade + (isLucky ? 1 : 0));

        Character? Become(Character old, string? soundName)
        {
            var cellPos = old._cellPos;
            old.Despawn();
            var copy = _managerEntityCharacter.Spawn(kind, grade, cellPos, false, _effMerge, soundName);
            copy?.pOriginKey = originKey;
            return copy;
        }

        // Arguments run from left to right, so the dragged guardian is replaced before the target.
        // Both are done before RaiseMerged looks for null.
        RaiseMerged(Become(dragged, "CharacterSpawn_Joker"), isLucky ? Become(target, null) : target);
    }

    private Character? MergeGradeUp(Character dragged, Character target, Buff_GradeUp gradeUp)
    {
        AddToPiggyBank(target);
        // The chance is rolled before the despawn, since the buff belongs to the dragged guardian.
        // A target of grade 2 becomes 4 with luck and 3 without.
        var isLucky = ChanceCalculator.IsSuccess(gradeUp.pGradeUpChance);
        dragged.Despawn();
        return _managerEntityCharacter.Regrade(target, target.pMergeGrade + (isLucky ? 2 : 1),
            spawnSoundName: isLucky ? "CharacterMerge_1030004" : _soundMerge);
    }

    private Character? MergeRainbow(Character dragged, Character target, Buff_RainbowType rainbow)
    {
        AddToPiggyBank(target);
        // Each grade that the dragged guardian is ahead adds to the chance: grade 4 on grade 1
        // adds three times the step, and a lower grade takes nothing away. Without luck the target
        // loses a grade, but never falls below 1.
        var lead = Math.Max(0, dragged.pMergeGrade - target.pMergeGrade);
        var isLucky = ChanceCalculator.IsSuccess(rainbow.pGradeUpChance + rainbow.pGradeUpChancePerMergeGrade * lead);
        return MergeIntoAnyKind(dragged, target, Math.Max(1, target.pMergeGrade + (isLucky ? 1 : -1)), "CharacterSpawn_Changed");
    }

    private Character? MergeSummon(Character dragged, Character target, Buff_Summon summon)
    {
        const string summonKey = "CharacterSpawn_Summon";
        // The dragged guardian's cell is noted before the merge empties it, because the extra
        // guardian, of grade 1 or 2, is spawned there.
        var (extraGrade, extraCellPos) = (ChanceCalculator.IsSuccess(summon.p2StarChance) ? 2 : 1, dragged._cellPos);
        var merged = MergeIntoAnyKind(dragged, target, target.pMergeGrade + 1, _effMerge);
        _managerEntityCharacter.SpawnRandom(extraGrade, extraCellPos, false, summonKey, summonKey, _summonDelay);
        return merged;
    }

    /// <summary>Spends a guardian that gives critical chance or speed. The target stays as it is otherwise.</summary>
    private bool TryGiveGain(Character dragged, Character target)
    {
        var status = target._status;
        // This both tests and acts: false means that nothing was changed and Merge may try the
        // next branch. The setters take the new total, not the increase, so a total of 20 with a
        // gain of 10 and a cap of 25 is set to 25.
        if (dragged._buffs.GetBuff<Buff_CriticalType>() is { } critical)
        {
            target.SetCriticalGain(Math.Min(status._criChanceByCriticalType + critical.pCriChance, critical.pCriChanceMax));
        }
        else if (dragged._buffs.GetBuff<Buff_SpeedType>() is { } speed)
        {
            target.SetSpeedGain(Math.Min(status._skillSpeedRateBySpeedType + speed.pSkillSpeedRate, speed.pSkillSpeedRateMax));
        }
        else
        {
            return false;
        }

        _managerEntityEffect.Spawn(_effMerge, target.GetPos());
        dragged.Despawn();
        Sound.Play("CharacterMerge_CriticalType_SpeedType");
        return true;
    }

    /// <summary>
    /// Call it before the target is replaced, as it reads the target's kind and old grade. A stack
    /// of 8 and a grade 3 target give 11, or the cap if that is lower.
    /// </summary>
    private void AddToPiggyBank(Character target)
    {
        if (target.pTableInfo._key == CharacterKeys.PiggyBank)
        {
            _gameDataStatus._piggyBankStack = Math.Min(_gameDataStatus._piggyBankStack + target.pMergeGrade, Tuning.PiggyBankStackCap.Int);
        }
    }
}
