/*
 * Checks the tables by which a player grows: items, account and character levels, perks, bonuses
 * for summed levels, and equipment. Check states its rules through the Inspector, which ties a
 * finding to a row or a file, and leaves the equipment to CheckEquipment. Two helpers hold what
 * several rules share: WorksUnworn decides which bonuses may stand outside equipment, and
 * ListRowOf ranks a piece by grade and combine level.
 */
namespace Velmoria.ContentBuild.Checks;

/// <summary>Items, levels, perks and equipment.</summary>
public static class GrowthRules
{
    /// <summary>
    /// Grades below Unique take one row each from 0 up, so this has to equal the number of those
    /// grades, or rows would overlap or leave a gap.
    /// </summary>
    private const int FirstUniqueRow = 3;
    /// <summary>
    /// Combine levels 0 to 2 fit in these rows; a level of 3 would land on the first row of the
    /// next grade.
    /// </summary>
    private const int StepsOfUniqueAndEpic = 3;

    // No rule of the battle reads these, or (the two HpDown) it changes nothing that a player can feel.
    private static readonly EOptionType[] IdleOptions =
    [
        EOptionType.None, EOptionType.GoldAddPercent, EOptionType.ExpAddPercent, EOptionType.CommanderSkillStimPack,
        EOptionType.CommanderSkillRandomTrans, EOptionType.WaveInstaKill, EOptionType.MonHpDown, EOptionType.BossHpDown,
    ];

    public static void Check(Inspector check)
    {
        TableSet tables = check.Tables;
        check.RequireKeys(tables.Items, Enum.GetValues<EItemType>().Skip(1));
        check.Column(tables.Items.Where(row => row._key is EItemType.EpicEqPickBox), row => row._grade).MustBeOneOf(EGradeType.Epic);
        check.Column(tables.Items.Where(row => row._key is EItemType.LegendEqPickBox or EItemType.LegendGuardianPickBox), row => row._grade)
            .MustBeOneOf(EGradeType.Legend);

        check.Column(tables.AccountLevels, row => row._key).MustCountFrom(1);
        check.Column(tables.AccountLevels, row => row._accumulatedExp).MustRise();
        check.Column(tables.AccountLevels.Take(1), row => row._accumulatedExp).MustBeOneOf(0);
        check.Column(tables.CharacterLevels, row => row._key).MustCountFrom(2).Must(
            (row, _) => Enum.GetValues<EGradeType>().All(grade => row.GetCost(grade).Cards > 0), "cost every grade at least one card");

        check.Require(tables.TotalLevelOptions, tables.TotalLevelOptions.Count >= 2, "_sum_lv", "the panel needs two steps");
        check.Column(tables.TotalLevelOptions, row => row._sum_lv).MustRise();
        check.Column(tables.TotalLevelOptions, row => row._option_type).Must(WorksUnworn, "be a bonus that works outside equipment");
        check.Column(tables.Perks, row => row._option_type).Must(WorksUnworn, "be a bonus that works outside equipment");
        check.Column(tables.Perks, row => row._max_lv).MustBePositive();
        check.Column(tables.Perks, row => row._chance).MustBePositive();
        CheckEquipment(check, tables);
    }

    /// <summary>
    /// The equipment-level options are refused as a numeric range, both ends included, so the order
    /// of EOptionType matters: a new member numbered between the two is refused as well.
    /// </summary>
    private static bool WorksUnworn(EOptionType option) =>
        !IdleOptions.Contains(option) && option is < EOptionType.EquipmentLvToMonAtkPercent or > EOptionType.EquipmentLvToAtkValue;

    private static void CheckEquipment(Inspector check, TableSet tables)
    {
        var pieces = tables.Equipment;
        check.Column(pieces, row => row._parts).MustBePositive();
        check.Column(pieces, row => row._grade).MustBePositive();
        check.Column(pieces, row => row._materialCount).MustBeOneOf(1, 2);
        check.Elements(pieces, row => row._optionType).Filled().Must(option => !IdleOptions.Contains(option), "be a bonus that works");
        // The rising list row keeps a chain of upgrades from looping. A Unique piece of combine
        // level 0 (row 3) may lead to one of level 1 (row 4), but not to itself. A key without a
        // piece passes here, since MustName deals with it.
        check.Column(pieces, row => row._next).Filled().MustName(pieces).Must(
            (row, key) => pieces.GetItem(key) is not { } next
                || (next._parts == row._parts && ListRowOf(next) > ListRowOf(row) && next._optionUnitType.SequenceEqual(row._optionUnitType)),
            "be a better piece of the same part, with the same option units");
        // The bound is tested first, because a row past the end of the list would read a key
        // outside it. A missing global value compares as null and fails.
        check.Column(pieces, row => row._maxLevel).Must(
            (row, level) => ListRowOf(row) < Tuning.EquipmentMaxLevel.Count
                && tables.GlobalValues.GetItem((Tuning.EquipmentMaxLevel + ListRowOf(row)).Key)?._value1 == level,
            $"equal the {nameof(Tuning.EquipmentMaxLevel)} of its grade and step");
        foreach (EGradeType grade in Enum.GetValues<EGradeType>().Skip(1))
        {
            check.Require(pieces, pieces.Any(row => row._grade == grade && row._combineLevel == 0), "_grade",
                $"a {grade} box would be empty");
        }
    }

    /// <summary>The piece's row in the list of maximum levels.</summary>
    private static int ListRowOf(_117_equipment.Values piece) => piece._grade < EGradeType.Unique
        ? piece._grade - EGradeType.Normal
        : FirstUniqueRow + ((piece._grade - EGradeType.Unique) * StepsOfUniqueAndEpic) + piece._combineLevel;
}
