/*
 * Turns a guardian's status, the bonuses and two grade figures of the board into a critical chance
 * and a damage number. GetDamage multiplies the flat attack by one plus the summed attack rates,
 * then by the critical factor, the general damage bonus, the guardian's grade and the rate of the
 * shot. Nothing is rolled here: the caller draws the critical hit from GetCriChance and passes the
 * outcome in.
 */
namespace Zelk.Game;

/// <summary>The damage of one hit of one guardian on one monster.</summary>
/// <param name="Caster">The guardian's own numbers.</param>
/// <param name="Bonus">What the account, the cards and the buffs add.</param>
/// <param name="TotalMergeGrade">The sum of the merge grades on the board.</param>
/// <param name="HighMergeGrade">The highest merge grade on the board.</param>
public readonly record struct DamageFormula(Character_Status Caster, GameData_Status Bonus, int TotalMergeGrade, int HighMergeGrade)
{
    private const double _healthyFrom = 0.6;
    private const double _woundedFrom = 0.4;

    private bool pIsRookie => Caster._mergeGrade <= GameDefine._rookieMergeGradeMax;

    /// <summary>The chance of a critical hit, before the cap.</summary>
    public double GetCriChance(double addCriChance) =>
        Caster._criChanceByCriticalType + Caster._criChance + Bonus._criChance + addCriChance
        + (pIsRookie ? Bonus._criChance_Below3Grade : Bonus._criChance_More4Grade);

    /// <summary>Never less than 1.</summary>
    public long GetDamage(EMonsterType monsterType, double hpPercent, bool isCri, double addAttRate, double lastDamageRate)
    {
        // Critical bonuses add up before they multiply: rates of 0.5 and 0.25, with 0.01 for each
        // of 20 grades on the board, give 0.5 + 0.25 + 0.2 + 1 = 1.95.
        var criFactor = isCri ? Caster._criDmgRate + Bonus._criDmgRate + Bonus._criDmgRate_TotalSumMergeGrade * TotalMergeGrade + 1 : 1;
        var damage = GetAttack(monsterType) * (GetAttackRate(monsterType, hpPercent, addAttRate) + 1) * criFactor * (Bonus._dmgRate + 1)
            * Caster._mergeGrade * lastDamageRate;
        // The cast drops the fraction, so 12.9 deals 12, and a result below 1 still deals 1.
        return Math.Max(1, (long)damage);
    }

    /// <summary>
    /// Health is a fraction, and both bounds are inclusive: 0.6 counts as healthy, 0.4 as wounded,
    /// and 0.5 gets neither bonus.
    /// </summary>
    private static double ByHealth(double hpPercent, double whenHealthy, double whenWounded) => hpPercent switch
    {
        >= _healthyFrom => whenHealthy,
        <= _woundedFrom => whenWounded,
        _ => 0,
    };

    private double GetAttack(EMonsterType monsterType)
    {
        var (level, grade) = (Caster._level, Caster._mergeGrade);
        double attack = Caster._att + Bonus._attAdd;
        if (monsterType == EMonsterType.Normal)
        {
            attack += (double)Bonus._attAdd_NorMon + Bonus._attAdd_NorMon_PerLevel * level + Bonus._attAdd_NorMon_PerMergeGrade * grade;
        }
        else if (monsterType is EMonsterType.Elite or EMonsterType.Boss)
        {
            attack += Bonus._attAdd_BossMon;
        }

        return attack + Bonus._attAdd_PerLevel * level + Bonus._attAdd_PerMergeGrade * grade;
    }

    /// <summary>
    /// Rates are summed, not compounded: 0.2 and 0.3 give 0.5, so the attack is multiplied by 1.5
    /// and not by 1.56.
    /// </summary>
    private double GetAttackRate(EMonsterType monsterType, double hpPercent, double addAttRate)
    {
        var (level, grade) = (Caster._level, Caster._mergeGrade);
        var rate = Caster._attRate + Bonus._attRate + Bonus._attRate_MonPercent_Cur + addAttRate;
        if (monsterType == EMonsterType.Normal)
        {
            rate += Bonus._attRate_NorMon + Bonus._attRate_NorMon_PerLevel * level + Bonus._attRate_NorMon_PerMergeGrade * grade
                + Bonus._attRate_NorMon_TotalSumMergeGrade * TotalMergeGrade;
            rate += ByHealth(hpPercent, Bonus._attRate_NorMon_Hp60RateAtkPercent, Bonus._attRate_NorMon_Hp40RateAtkPercent);
        }
        else if (monsterType is EMonsterType.Elite or EMonsterType.Boss)
        {
            rate += Bonus._attRate_BossMon + Bonus._attRate_BossMon_TotalSumMergeGrade * TotalMergeGrade;
            rate += ByHealth(hpPercent, Bonus._attRate_BossMon_Hp60RateAtkPercent, Bonus._attRate_BossMon_Hp40RateAtkPercent);
        }

        rate += Bonus._attRate_PerLevel * level + Bonus._attRate_PerMergeGrade * grade;
        // Comes on top of the health bonus for the monster's type.
        rate += ByHealth(hpPercent, Bonus._attRate_Hp60RateAtkPercent, Bonus._attRate_Hp40RateAtkPercent);
        rate += pIsRookie ? Bonus._attRate_Below3Grade : Bonus._attRate_More4Grade;
        // Guardians that tie for the highest grade all get this bonus.
        if (grade == HighMergeGrade)
        {
            rate += Bonus._attRate_HighMergeGrade;
        }

        return rate + Bonus._attRate_TotalSumMergeGrade * TotalMergeGrade;
    }
}
