/*
 * Pins the arithmetic of battle with hand-worked cases: damage, attack interval, the turn order of
 * commander skills and the movement of the wave bar. Each test fills only the fields its formula
 * needs and calls it directly, with no battle set up. Results are compared exactly, so a change in
 * rounding or in the order of clamping shows here.
 */
using Table_Enums;
using Velmoria.Tables;
using Zelk.Game;

namespace Velmoria.Game.Tests.Battle;

public class FormulaTests
{
    /// <summary>
    /// The plain hit is 200. Health of 0.6 or more adds half (300) and 0.4 or less a quarter (250),
    /// both bounds included. An elite takes the _BossMon values: (100 + 10) x (1 + 1), doubled like
    /// the plain hit, is 440. A critical multiplies by 1 + 1 + 8 x 0.0625 = 2.5. Fractions are cut
    /// off (199.8 gives 199), and the result stays between 1 and long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(EMonsterType.Normal, 0.5, false, 1, 200)]
    [InlineData(EMonsterType.Normal, 0.6, false, 1, 300)]
    [InlineData(EMonsterType.Normal, 0.4, false, 1, 250)]
    [InlineData(EMonsterType.Elite, 0.5, false, 1, 440)]
    [InlineData(EMonsterType.Normal, 0.5, true, 1, 500)]
    [InlineData(EMonsterType.Normal, 0.5, false, 0.999, 199)]
    [InlineData(EMonsterType.Normal, 0.5, false, 0, 1)]
    [InlineData(EMonsterType.Normal, 0.5, false, 1e30, long.MaxValue)]
    public void DamageFollowsTargetHealthAndCriticals(EMonsterType type, double hpPercent, bool isCri, double lastRate, long expected)
    {
        var caster = new Character_Status { _att = 100, _level = 1, _mergeGrade = 2, _criDmgRate = 1 };
        // The two rates of 7 must not count for a caster of grade 2; either one leaking in would
        // change every ordinary result.
        var bonus = new GameData_Status
        {
            _attRate_Hp60RateAtkPercent = 0.5,
            _attRate_NorMon_Hp40RateAtkPercent = 0.25,
            _attRate_BossMon = 1,
            _attAdd_BossMon = 10,
            _criDmgRate_TotalSumMergeGrade = 0.0625,
            _attRate_More4Grade = 7,
            _attRate_HighMergeGrade = 7,
        };

        Assert.Equal(expected, new DamageFormula(caster, bonus, 8, 5).GetDamage(type, hpPercent, isCri, 0, lastRate));
    }

    /// <summary>
    /// The interval is one divided by the summed rates: grade 4 gives 1 / (1 + 3), and grade 5 adds
    /// the high-grade rate as well, 1 / (1 + 3 + 4). A sum of 52 is capped at 10, hence 0.1, and a
    /// sum of 0 gives 10 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.5)]
    [InlineData(4, 0, 0.25)]
    [InlineData(5, 0, 0.125)]
    [InlineData(3, 50, 0.1)]
    [InlineData(3, -2, 10)]
    public void AttackIntervalFollowsGradeClassAndCap(int grade, double ownRate, double expected)
    {
        var status = new Character_Status { _skillSpeed = 1, _mergeGrade = grade, _skillSpeedRate = ownRate };
        var bonus = new GameData_Status
        {
            _skillSpeedRate_Below3Grade = 1,
            _skillSpeedRate_More4Grade = 3,
            _skillSpeedRate_HighMergeGrade = 4,
        };

        Assert.Equal(expected, status.GetAttackInterval(bonus, highMergeGrade: 5, attSpeedMax: 10));
    }

    /// <summary>
    /// The first three places are the hand. The fourth skill fills the used one's place and those
    /// behind it move up; with only three skills there is no fourth, so the rest simply close the
    /// gap.
    /// </summary>
    [Theory]
    [InlineData("ABCDE", 0, "DBCEA")]
    [InlineData("ABCDE", 1, "ADCEB")]
    [InlineData("ABCDE", 2, "ABDEC")]
    [InlineData("ABCD", 1, "ADCB")]
    [InlineData("ABC", 1, "ACB")]
    public void UsedSkillGoesToTheBackAndTheNextTakesItsPlace(string queue, int used, string expected)
    {
        var data = new GameData_CommanderSkill { pMaxCoolTime = 3 };
        data.pSkillTableInfos.AddRange(queue.Select(letter => new _109_commanderSkill.Values { _key = letter }));

        data.OnUsed(data.pSkillTableInfos[used]);

        Assert.Equal(expected, string.Concat(data.pSkillTableInfos.Select(skill => (char)skill._key)));
        Assert.Equal(3, data.pRaminCoolTime);
    }

    /// <summary>
    /// The step is 0.125 and stops at the target instead of passing it (0.575 becomes 0.5). A
    /// target below the bar is reached by rising through the full mark, never by sinking.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.375f)]
    [InlineData(0.45f, 0.5f, 0.5f)]
    [InlineData(0.75f, 0.05f, 0.875f)]
    [InlineData(0.95f, 0.05f, 0.05f)]
    public void WaveBarChasesItsTargetAndWraps(float shown, float target, float expected) =>
        Assert.Equal(expected, TacticalCard.ChaseWavePercent(shown, target, 0.125f));
}
