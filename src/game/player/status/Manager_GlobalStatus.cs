/*
 * Turns the bonuses summed in a GlobalStatus into the figures for guardians. Init binds one status
 * and copies the tuning values; the status is kept by reference, so a bonus added later counts in
 * the next call, while a changed tuning value waits for the next Init. The power path runs from a
 * formation through its guardians to CalculateAttPower, which takes attack and speed from the
 * standard values of a grade. CalculateAtt, CalculateSkillSpeed, CalculateCriChance and
 * CalculateCriDmg start from the guardian's own table row instead. Bonuses tied to the total level
 * pass through two properties that give 0 in a battle.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zelk;

/// <summary>
/// The numbers that the screens show for guardians: attack power, attack, speed and critical values. All are 0 before
/// <see cref="Init"/>.
/// </summary>
public class Manager_GlobalStatus : Singleton<Manager_GlobalStatus>
{
    /// <summary>The grades that guardians come in, in the order of their tuning values.</summary>
    private static readonly EGradeType[] _guardianGrades =
        [EGradeType.Normal, EGradeType.Magic, EGradeType.Rare, EGradeType.Epic, EGradeType.Legend];

    /// <summary>
    /// Also set at construction, because the formation overloads of CalculateTotalAttPower read it
    /// before the check of _isInited.
    /// </summary>
    private GlobalData_Character _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
    private GlobalStatus? _globalStatus;

    // The tuning values, read once by Init and indexed by grade where they come one to a grade.
    private readonly long[] _globalValue_att = new long[7];
    private readonly double[] _globalValue_attSpeed = new double[7];
    private double _globalValue_1010216;
    private double _globalValue_1010217;
    private double _globalValue_1010218;
    private double _globalValue_1010219;
    private long _globalValue_1010220;
    private long _globalValue_1010221;
    private double _globalValue_1010222;
    private double _globalValue_1010233;

    [MemberNotNullWhen(true, nameof(_globalStatus))]
    private bool _isInited => _globalStatus != null;

    // A battle folds the total-level bonuses into its plain fields on entry; counting them here again would double them.
    private bool IsBattleStatus => _globalStatus is Game.GameData_Status;

    private int TotalLevelDivide10 => IsBattleStatus ? 0 : _globalDataCharacter.pTotalLevelDivide10;

    private int TotalLevelDivide50 => IsBattleStatus ? 0 : _globalDataCharacter.pTotalLevelDivide50;

    /// <summary>Binds the status that the figures read, and reads the tuning values again.</summary>
    public void Init(GlobalStatus globalStatus)
    {
        _globalDataCharacter = GlobalData.pInstance.pDataCharacter;
        _globalValue_1010216 = Tuning.PowerOwnWeight.Double;
        _globalValue_1010217 = Tuning.PowerSpeedWeight.Double;
        _globalValue_1010218 = Tuning.PowerCriticalWeight.Double;
        _globalValue_1010219 = Tuning.PowerMonsterWeight.Double;
        _globalValue_1010220 = Tuning.PowerAssumedMergeGrade.Long;
        _globalValue_1010221 = Tuning.PowerAssumedMergeGradeSum.Long;
        _globalValue_1010222 = Tuning.PowerHealthConditionWeight.Double;
        _globalValue_1010233 = Tuning.PowerGrowthPerLevel.Double;
        // The tuning keys of the grades follow one another in the order of _guardianGrades. Index
        // 2 is Rare, so PowerGradeAttack + 2 goes into the place of (int)EGradeType.Rare; a
        // reordered list would give grades each other's values.
        for (int index = 0; index < _guardianGrades.Length; index++)
        {
            _globalValue_att[(int)_guardianGrades[index]] = (Tuning.PowerGradeAttack + index).Long;
            _globalValue_attSpeed[(int)_guardianGrades[index]] = (Tuning.PowerGradeAttackSpeed + index).Double;
        }

        // Bound last: if a tuning read throws during the first Init, _isInited stays false and the
        // figures stay 0.
        _globalStatus = globalStatus;
    }

    /// <summary>The power of the selected formation.</summary>
    public long CalculateTotalAttPower() => CalculateTotalAttPower(_globalDataCharacter.pSelectedFormationSlotNum);

    public long CalculateTotalAttPower(int formationSlotNum) => CalculateTotalAttPower(_globalDataCharacter.GetEquipedCharacters(formationSlotNum));

    /// <summary>
    /// A null list counts as 0 and OfType drops empty places. Sum adds in checked arithmetic, so a
    /// total beyond long throws instead of wrapping.
    /// </summary>
    public long CalculateTotalAttPower(IEnumerable<CharacterInfo?>? characterInfos) =>
        characterInfos?.OfType<CharacterInfo>().Sum(CalculateAttPower) ?? 0;

    public long CalculateAttPower(CharacterInfo character) => CalculateAttPower(character._tableInfo, character._level, 1);

    /// <summary>
    /// One figure to compare guardians by. It rests on the grade's standard values, not the guardian's own attack and speed.
    /// </summary>
    public long CalculateAttPower(_103_char.Values tableInfo, int level, int mergeGrade)
    {
        if (!_isInited)
        {
            return 0;
        }

        GlobalStatus status = _globalStatus;
        // A grade outside the seven entries of the arrays gets 0 for both standard values, so its
        // attack and speed rest on the bonuses alone and no index error is raised.
        int grade = (int)tableInfo._grade;
        (long gradeAtt, double gradeSpeed) = grade is >= 0 and < 7 ? (_globalValue_att[grade], _globalValue_attSpeed[grade]) : (0, 0);

        long att = WeighFlatAtt(status, gradeAtt, level) * (WeighAttRate(status, level) + 1);
        double criChance = status._criChance + tableInfo._cri;
        double criDmg = status._criDmgRate + tableInfo._cri_dmg + status._criDmgRate_TotalSumMergeGrade * _globalValue_1010221;
        // The average over normal and critical hits, equal to 1 + criChance * criDmg before its
        // weight: a chance of 0.2 and extra damage of 0.5 give 0.8 + 0.2 * 1.5 = 1.1.
        double criFactor = _globalValue_1010218 * (1 - criChance + criChance * (1 + criDmg));
        double speedFactor = _globalValue_1010217 * ((gradeSpeed + status._skillSpeedAdd) * (1 + status._skillSpeedRate));
        // mergeGrade scales only here; the bonuses per merge grade were already counted at the
        // assumed grade. The cast drops the fraction.
        return (long)((1 + status._dmgRate) * (criFactor * att * speedFactor) * mergeGrade);
    }

    /// <summary>The attack in a guardian's detail panel, and its split into the guardian's own and the bonuses' share.</summary>
    public void CalculateAtt(
        _103_char.Values tableInfo, int level, int mergeGrade, out long outAttTotal, out long outAttBase, out long outAttAdd)
    {
        outAttTotal = outAttBase = outAttAdd = 0;
        if (!_isInited)
        {
            return;
        }

        GlobalStatus status = _globalStatus;
        // Level 1 has the plain _atk: with _atk 100 and _atk_ratio 10, level 5 gives 100 + 10 * 4
        // = 140.
        outAttBase = tableInfo._atk + tableInfo._atk_ratio * (level - 1);
        double rate = status._attRate + status._attRate_PerLevel * level + status._attRate_PerMergeGrade * mergeGrade
            + status._attRate_PerTotalLevelDivide50 * TotalLevelDivide50;
        rate += GetAdrenaline(tableInfo)?._dmgRate ?? 0;
        long flat = outAttBase + status._attAdd + status._attAdd_PerMergeGrade * mergeGrade + status._attAdd_PerLevel * level
            + status._attAdd_PerTotalLevelDivide10 * TotalLevelDivide10;
        // A base of 140 with 60 flat, a rate of 0.5 and merge grade 2 gives 1.5 * 200 * 2 = 600,
        // so outAttAdd is 460 and holds the gain from merging as well as from bonuses.
        outAttTotal = (long)((1 + rate) * flat * mergeGrade);
        outAttAdd = outAttTotal - outAttBase;
    }

    public double CalculateSkillSpeed(_103_char.Values tableInfo)
    {
        return _isInited ? (_globalStatus._skillSpeedAdd + tableInfo._atk_speed) * (1 + _globalStatus._skillSpeedRate) : 0;
    }

    public double CalculateCriChance(_103_char.Values tableInfo)
    {
        double chance = _isInited ? _globalStatus._criChance + tableInfo._cri : 0;
        chance += GetAdrenaline(tableInfo) is { _isAppliedCriChance: true } adrenaline ? adrenaline._criChance : 0;
        return chance;
    }

    public double CalculateCriDmg(_103_char.Values tableInfo) => _isInited ? _globalStatus._criDmgRate + tableInfo._cri_dmg : 0;

    /// <summary>
    /// Math.Round takes a half to the even neighbour, so a weighted rate of 0.5 becomes 0 and 1.5
    /// becomes 2.
    /// </summary>
    private long Weigh(double own, double againstMonsters) => (long)Math.Round(_globalValue_1010216 * own + _globalValue_1010219 * againstMonsters);

    /// <summary>
    /// Null for other guardians, and in the lobby, where the status is not a GameData_Status; the
    /// callers then add 0.
    /// </summary>
    private Game.GameData_Status.AdrenalineInfo? GetAdrenaline(_103_char.Values tableInfo) =>
        tableInfo._key == Game.CharacterKeys.Adrenaline ? (_globalStatus as Game.GameData_Status)?._adrenalineInfo : null;

    private long WeighFlatAtt(GlobalStatus status, long gradeAtt, int level)
    {
        long assumedGrade = _globalValue_1010220;
        // Growth starts at level 2 and loses its fraction: 0.1 * 55 * 3 = 16.5 counts as 16 at
        // level 4.
        long growth = (long)(_globalValue_1010233 * gradeAtt * (level - 1));
        long own = gradeAtt + growth + status._attAdd + status._attAdd_PerLevel * level + status._attAdd_PerMergeGrade * assumedGrade
            + status._attAdd_PerTotalLevelDivide10 * TotalLevelDivide10;
        long againstMonsters = status._attAdd_NorMon + status._attAdd_NorMon_PerLevel * level + status._attAdd_NorMon_PerMergeGrade * assumedGrade
            + status._attAdd_BossMon + status._attAdd_BossMon_PerTotalLevelDivide10 * TotalLevelDivide10;
        return Weigh(own, againstMonsters);
    }

    // A whole number like the flat sum, so the rates show in the power only in steps of 100 %.
    private long WeighAttRate(GlobalStatus status, int level)
    {
        long assumedGrade = _globalValue_1010220;
        long assumedGradeSum = _globalValue_1010221;
        double healthWeight = _globalValue_1010222;
        // The rates are added, not compounded: two of 0.5 make 1, not 1.25.
        double own = status._attRate + status._attRate_PerLevel * level + status._attRate_PerMergeGrade * assumedGrade
            + status._attRate_PerTotalLevelDivide50 * TotalLevelDivide50
            + healthWeight * (status._attRate_Hp60RateAtkPercent + status._attRate_Hp40RateAtkPercent)
            + status._attRate_TotalSumMergeGrade * assumedGradeSum;
        double againstMonsters = status._attRate_NorMon + status._attRate_BossMon
            + status._attRate_NorMon_PerLevel * level + status._attRate_NorMon_PerMergeGrade * assumedGrade
            + status._attRate_BossMon_PerTotalLevelDivide50 * TotalLevelDivide50
            + healthWeight * (status._attRate_NorMon_Hp60RateAtkPercent + status._attRate_NorMon_Hp40RateAtkPercent
                + status._attRate_BossMon_Hp60RateAtkPercent + status._attRate_BossMon_Hp40RateAtkPercent)
            + assumedGradeSum * (status._attRate_NorMon_TotalSumMergeGrade + status._attRate_BossMon_TotalSumMergeGrade);
        return Weigh(own, againstMonsters);
    }
}
