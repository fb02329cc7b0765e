namespace Zelk.Game;

/// <summary>The battle numbers of one guardian. Rates are fractions that add up.</summary>
public sealed class Character_Status
{
    private const double _intervalWithoutSpeed = 10;

    public int _level;
    public int _mergeGrade;
    public long _att;
    public double _attRate;

    /// <summary>Attacks a second, before rates.</summary>
    public double _skillSpeed;

    public double _skillSpeedRate;
    public double _criChance;
    public double _criDmgRate;

    // What other guardians were spent to give this one.
    public double _skillSpeedRateBySpeedType;
    public double _criChanceByCriticalType;

    /// <summary>The next shot kills outright, or takes <see cref="_instaKillBossDmgPercent"/> of an elite's or boss's health.</summary>
    public bool _isInstaKill;

    public double _instaKillBossDmgPercent;

    public void Init(Character owner, int mergeGrade)
    {
        var row = owner.pTableInfo;
        _level = owner.pCharacterLevel;
        _mergeGrade = mergeGrade;
        _att = row._atk + row._atk_ratio * (_level - 1);
        _skillSpeed = row._atk_speed;
        _criChance = row._cri;
        _criDmgRate = row._cri_dmg;
        _attRate = _skillSpeedRate = _skillSpeedRateBySpeedType = _criChanceByCriticalType = _instaKillBossDmgPercent = 0;
        _isInstaKill = false;
    }

    /// <summary>Seconds from one attack to the next.</summary>
    public double GetAttackInterval(GameData_Status bonus, int highMergeGrade, double attSpeedMax)
    {
        var rate = 1 + _skillSpeedRate + _skillSpeedRateBySpeedType + bonus._skillSpeedRate
            + (_mergeGrade <= GameDefine._rookieMergeGradeMax ? bonus._skillSpeedRate_Below3Grade : bonus._skillSpeedRate_More4Grade);
        if (_mergeGrade == highMergeGrade)
        {
            rate += bonus._skillSpeedRate_HighMergeGrade;
        }

        var speed = Math.Min((_skillSpeed + bonus._skillSpeedAdd) * rate, attSpeedMax);
        return speed > 0 ? 1 / speed : _intervalWithoutSpeed;
    }
}
