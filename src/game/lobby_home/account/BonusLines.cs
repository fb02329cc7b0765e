/*
 * Turns the account's combined status into pairs of a title's text key and a finished value, in
 * the order in which they are returned. Of reads the fields and hands each to the formatter for
 * its kind: a whole amount, a decimal, a chance or a percentage. All four raise negative values to
 * zero, so a penalty never shows as one.
 */
namespace Zelk;

/// <summary>The account's bonuses as the attack power panel lists them. What equipment levels add has lines of its own.</summary>
internal static class BonusLines
{
    /// <summary>
    /// Where a total includes a share from equipment levels, that share is taken off and listed
    /// separately: an _attAdd of 500 with 120 from equipment levels gives lines of 380 and 120. A
    /// share that is subtracted needs its own line, or it drops out of the list. The other shares
    /// are shown as they stand, and bonuses of zero keep their lines.
    /// </summary>
    public static (int TitleKey, string Value)[] Of(GlobalStatus status) =>
    [
        (9000576, Amount(status._attAdd - status._attAdd_PerEquipmentLevel)),
        (9000577, Decimal(status._skillSpeedAdd)),
        (9001207, Chance(status._criChance)),
        (9001208, Percent(status._criDmgRate - status._criDmgRate_PerEquipmentLevel)),
        (9000580, Amount(status._attAdd_BossMon)),
        (9000581, Amount(status._attAdd_NorMon)),
        (9000610, Amount(status._attAdd_PerLevel)),
        (9001180, Amount(status._attAdd_NorMon_PerLevel)),
        (9001178, Amount(status._attAdd_PerMergeGrade)),
        (9001179, Amount(status._attAdd_NorMon_PerMergeGrade)),
        (9001190, Amount(status._attAdd_PerEquipmentLevel)),
        (9001191, Amount(status._attAdd_PerTotalLevelDivide10)),
        (9001192, Amount(status._attAdd_BossMon_PerTotalLevelDivide10)),
        (9001205, Percent(status._attRate - status._attRate_PerEquipmentLevel)),
        (9001206, Percent(status._skillSpeedRate)),
        (9001209, Percent(status._attRate_BossMon - status._attRate_BossMon_PerEquipmentLevel)),
        (9001210, Percent(status._attRate_NorMon - status._attRate_NorMon_PerEquipmentLevel)),
        (9001211, Percent(status._attRate_PerLevel)),
        (9001212, Percent(status._attRate_NorMon_PerLevel)),
        (9001213, Percent(status._attRate_PerMergeGrade)),
        (9001214, Percent(status._attRate_NorMon_PerMergeGrade)),
        (9001215, Percent(status._attRate_PerEquipmentLevel)),
        (9001216, Percent(status._attRate_BossMon_PerEquipmentLevel)),
        (9001217, Percent(status._attRate_NorMon_PerEquipmentLevel)),
        (9001218, Percent(status._criDmgRate_PerEquipmentLevel)),
        (9001219, Percent(status._attRate_PerTotalLevelDivide50)),
        (9001220, Percent(status._attRate_BossMon_PerTotalLevelDivide50)),
        (9001221, Percent(status._attRate_Hp60RateAtkPercent)),
        (9001222, Percent(status._attRate_NorMon_Hp60RateAtkPercent)),
        (9001223, Percent(status._attRate_BossMon_Hp60RateAtkPercent)),
        (9001224, Percent(status._attRate_Hp40RateAtkPercent)),
        (9001225, Percent(status._attRate_NorMon_Hp40RateAtkPercent)),
        (9001226, Percent(status._attRate_BossMon_Hp40RateAtkPercent)),
        (9001227, Percent(status._attRate_TotalSumMergeGrade)),
        (9001228, Percent(status._attRate_BossMon_TotalSumMergeGrade)),
        (9001229, Percent(status._attRate_NorMon_TotalSumMergeGrade)),
        (9001230, Percent(status._criDmgRate_TotalSumMergeGrade)),
    ];

    private static string Amount(long value) => UIText.Amount(Math.Max(value, 0), 100000000);

    /// <summary>
    /// Shows two decimals and a third only when it is needed: 1.5 becomes 1.50 and 0.1234 becomes
    /// 0.123.
    /// </summary>
    private static string Decimal(double value) => $"{Math.Max(value, 0):0.00#}";

    /// <summary>
    /// Takes a fraction and keeps its decimals, unlike Percent: 0.125 becomes 12.50%.
    /// </summary>
    private static string Chance(double value) => Decimal(value * 100) + "%";

    /// <summary>
    /// Rounds a fraction to a whole percentage, with exact halves going to the even number: 0.125
    /// becomes 12% and 0.375 becomes 38%. A bonus of less than half a percent therefore reads 0%.
    /// </summary>
    private static string Percent(double value) => $"{Math.Max((int)Math.Round(value * 100), 0)}%";
}
