namespace Zelk;

/// <summary>The running sum of every bonus from total level, equipment and perks. Rates are fractions: 0.1 is +10 %.</summary>
/// <remarks>
/// <c>_PerLevel</c> counts for each level of the guardian, <c>_PerMergeGrade</c> for each of its grades on the board, and
/// <c>_TotalSumMergeGrade</c> for each grade of the whole board. <c>_PerTotalLevelDivide10</c> counts for every ten levels of the
/// collection. <c>Hp60</c> holds while the target has at least 60 % of its health, <c>Hp40</c> at most 40 %.
/// <c>_PerEquipmentLevel</c> is no bonus of its own: it only tells the screens how much of its main field came from equipment levels.
/// </remarks>
public abstract class GlobalStatus
{
    // Flat attack
    public long _attAdd;
    public long _attAdd_PerLevel;
    public long _attAdd_PerMergeGrade;
    public long _attAdd_PerTotalLevelDivide10;
    public long _attAdd_PerEquipmentLevel;
    public long _attAdd_NorMon;
    public long _attAdd_NorMon_PerLevel;
    public long _attAdd_NorMon_PerMergeGrade;
    public long _attAdd_BossMon;
    public long _attAdd_BossMon_PerTotalLevelDivide10;

    // Attack rates
    public double _attRate;
    public double _attRate_PerLevel;
    public double _attRate_PerMergeGrade;
    public double _attRate_PerTotalLevelDivide50;
    public double _attRate_TotalSumMergeGrade;
    public double _attRate_Hp60RateAtkPercent;
    public double _attRate_Hp40RateAtkPercent;
    public double _attRate_PerEquipmentLevel;

    // Attack rates against normal monsters
    public double _attRate_NorMon;
    public double _attRate_NorMon_PerLevel;
    public double _attRate_NorMon_PerMergeGrade;
    public double _attRate_NorMon_TotalSumMergeGrade;
    public double _attRate_NorMon_Hp60RateAtkPercent;
    public double _attRate_NorMon_Hp40RateAtkPercent;
    public double _attRate_NorMon_PerEquipmentLevel;

    // Attack rates against elites and bosses
    public double _attRate_BossMon;
    public double _attRate_BossMon_PerTotalLevelDivide50;
    public double _attRate_BossMon_TotalSumMergeGrade;
    public double _attRate_BossMon_Hp60RateAtkPercent;
    public double _attRate_BossMon_Hp40RateAtkPercent;
    public double _attRate_BossMon_PerEquipmentLevel;

    // Speed, critical hits, final damage and the monsters' health
    public double _skillSpeedAdd;
    public double _skillSpeedRate;
    public double _criChance;
    public double _criDmgRate;
    public double _criDmgRate_TotalSumMergeGrade;
    public double _criDmgRate_PerEquipmentLevel;
    public double _dmgRate;
    public double _monHpReduce_Nor;
    public double _monHpReduce_Boss;

    // What a battle pays and begins with
    public int _addCpAtWaveStart;
    public int _addCpAtMerge;
    public int _addCpAtMonsterKill;
    public int _startWithCp;
    public int _startWithMp;
    public int _startWithNeedSpawnCPDown;
    public int _startWithMergeGradeMaxCount;
    public int _startWithSpawn3MergeGradeCharacter;
    public int _instaKillCountWhenWaveStart;
    public bool _isStartWithExtraTacticalCard;

    public virtual void Init()
    {
        _attAdd = _attAdd_PerLevel = _attAdd_PerMergeGrade = _attAdd_PerTotalLevelDivide10 = _attAdd_PerEquipmentLevel = 0;
        _attAdd_NorMon = _attAdd_NorMon_PerLevel = _attAdd_NorMon_PerMergeGrade = _attAdd_BossMon = 0;
        _attAdd_BossMon_PerTotalLevelDivide10 = 0;
        _attRate = _attRate_PerLevel = _attRate_PerMergeGrade = _attRate_PerTotalLevelDivide50 = _attRate_TotalSumMergeGrade = 0;
        _attRate_Hp60RateAtkPercent = _attRate_Hp40RateAtkPercent = _attRate_PerEquipmentLevel = 0;
        _attRate_NorMon = _attRate_NorMon_PerLevel = _attRate_NorMon_PerMergeGrade = _attRate_NorMon_TotalSumMergeGrade = 0;
        _attRate_NorMon_Hp60RateAtkPercent = _attRate_NorMon_Hp40RateAtkPercent = _attRate_NorMon_PerEquipmentLevel = 0;
        _attRate_BossMon = _attRate_BossMon_PerTotalLevelDivide50 = _attRate_BossMon_TotalSumMergeGrade = 0;
        _attRate_BossMon_Hp60RateAtkPercent = _attRate_BossMon_Hp40RateAtkPercent = _attRate_BossMon_PerEquipmentLevel = 0;
        _skillSpeedAdd = _skillSpeedRate = _criChance = _criDmgRate = _criDmgRate_TotalSumMergeGrade = 0;
        _criDmgRate_PerEquipmentLevel = _dmgRate = _monHpReduce_Nor = _monHpReduce_Boss = 0;
        _addCpAtWaveStart = _addCpAtMerge = _addCpAtMonsterKill = _startWithCp = _startWithMp = _startWithNeedSpawnCPDown = 0;
        _startWithMergeGradeMaxCount = _startWithSpawn3MergeGradeCharacter = _instaKillCountWhenWaveStart = 0;
        _isStartWithExtraTacticalCard = false;
    }
}
