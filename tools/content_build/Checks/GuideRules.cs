/*
 * Checks that the content locks, the chain of guide missions and the level tips fit together.
 * Check covers locks and tips, then CheckMissions walks the missions in table order, where row 0
 * is a header and the missions proper start at 1. Whether a mission can be done when it opens is
 * worked out by IsOpenFor, which gets the lock from LockOf and the player's progress from
 * ChaptersClearedBefore. The lock for the modes uses that same progress.
 */
namespace Velmoria.ContentBuild.Checks;

/// <summary>The locks, the mission chain and the tips: nothing may lead a new player into a dead end.</summary>
public static class GuideRules
{
    /// <summary>
    /// These six are row keys of the content locks, and LockOf hands them out. They lie within the
    /// keys that Check requires, 1300001 to 1300021 without two.
    /// </summary>
    private const int InventoryLock = 1300007;
    private const int ModeLock = 1300010;
    private const int GuardianLock = 1300012;
    private const int EquipmentLock = 1300013;
    private const int ShopLock = 1300014;
    private const int PerkLock = 1300015;
    private const int LevelUpGuideMission = 4;
    private const int LevelUpGuideStones = 5;

    public static void Check(Inspector check)
    {
        TableSet tables = check.Tables;
        check.RequireKeys(tables.ContentLocks, Enumerable.Range(1300001, 21).Except([1300009, 1300018]));
        check.Column(tables.ContentLocks.Where(row => row._unLocked_condition_type == UnLockedConditionType.Chapter), row => row._unLocked_value)
            .MustName(tables.Stages);
        // With a mission lock of 3, some mission below 3 must be a ChapterClear, or the result is
        // 0 and the rule fails. Any other kind of condition is refused.
        check.Column(tables.ContentLocks.Where(row => row._key == ModeLock), row => row._unLocked_value).Must(
            (row, value) => row._unLocked_condition_type switch
            {
                UnLockedConditionType.Chapter => value > 1,
                UnLockedConditionType.GuideMission => ChaptersClearedBefore(tables, value) > 0,
                _ => false,
            },
            "be a later chapter or a mission after one, or the battle guide could start in a mode");
        // Both ends of a tip's range count. Tips for 1 to 10 and 12 to 20 would leave level 11
        // reported.
        check.Column(tables.AccountLevels, row => row._key)
            .Must(level => tables.Tips.Any(tip => tip._view_lv_min <= level && level <= tip._view_lv_max),
                $"have a tip in {tables.Tips.Name}");
        CheckMissions(check, tables);
    }

    private static void CheckMissions(Inspector check, TableSet tables)
    {
        // Without row 0 the list index is the mission number less one. Row 0 keeps the length of
        // the chain in _condition_value, so 31 rows allow a length of at most 30.
        var missions = tables.Missions.Skip(1).ToList();
        check.Column(tables.Missions, row => row._guide_num).MustCountFrom(0);
        check.Column(tables.Missions.Take(1), row => row._condition_value)
            .Must(length => length <= missions.Count, "not exceed the missions");
        check.Column(tables.Missions, row => row._condition_value).MustBePositive();
        check.Column(tables.Missions, row => row._reward_itemType).MustBePlainReward();
        check.Column(tables.Missions, row => row._itemCount).MustBePositive();
        check.Column(missions.Where(row => row._condition_type == GuideConditionType.ChapterClear), row => row._condition_value)
            .MustName(tables.Stages);

        // These are measured by what the player has, not by what he does while the mission is open: one that asks for no more than an
        // earlier one of its kind would be done the moment it opens.
        check.Column(missions.Where(row => IsStanding(row._condition_type)), row => row._condition_value).Must(
            (row, value) => missions.TakeWhile(earlier => earlier != row)
                .All(earlier => earlier._condition_type != row._condition_type || earlier._condition_value < value),
            "be above the target of every earlier mission of its kind");

        // A refresh counts one as soon as the player owns a piece, which he does after an earlier mission of this kind.
        check.Column(missions.Where(row => row._condition_type == GuideConditionType.EquipmentEarn
            && missions.TakeWhile(earlier => earlier != row).Any(earlier => earlier._condition_type == GuideConditionType.EquipmentEarn)),
            row => row._condition_value).Must(value => value > 1, "be above 1 after an earlier EquipmentEarn, which a piece already owned fulfils");
        // The comparison relies on enum order: GuideMissionComplete and all members numbered below
        // it are refused.
        check.Column(missions, row => row._condition_type)
            .Must(type => type > GuideConditionType.GuideMissionComplete, "be something that the player can do")
            .Must((row, _) => IsOpenFor(tables, row), "not need content that may still be locked");

        // The tutorial's hands point at these.
        check.Column(missions.Take(1), row => row._condition_type).MustBeOneOf(GuideConditionType.ChapterPlay);
        check.Column(missions.Where(row => row._guide_num == LevelUpGuideMission), row => row._condition_type)
            .MustBeOneOf(GuideConditionType.GuardianLv);
        // Take(4 - 2) sums missions 1 and 2 only, so stones from mission 3 do not help. The
        // message names these two missions in plain text and must change along with the constant.
        int stones = missions.Take(LevelUpGuideMission - 2).Where(row => row._reward_itemType == EItemType.NormalSoulStone)
            .Sum(row => row._itemCount);
        check.Require(tables.Missions, stones >= LevelUpGuideStones, "_itemCount",
            $"missions 1 and 2 must give {LevelUpGuideStones} NormalSoulStone");
    }

    /// <summary>
    /// Gives the highest chapter, not a count: earlier missions that clear chapters 2 and 3 yield
    /// 3. The mission itself is left out, and DefaultIfEmpty makes the answer 0 where Max would
    /// throw on an empty sequence.
    /// </summary>
    private static int ChaptersClearedBefore(TableSet tables, int missionNumber) => tables.Missions
        .Where(row => row._guide_num < missionNumber && row._condition_type == GuideConditionType.ChapterClear)
        .Select(row => row._condition_value).DefaultIfEmpty().Max();

    private static bool IsOpenFor(TableSet tables, _131_guideMission.Values mission)
    {
        int cleared = ChaptersClearedBefore(tables, mission._guide_num);
        // A chapter lock counts as open once the chapter before it is cleared: with 2 cleared, a
        // lock at 3 passes and one at 4 fails. A mission lock may name the mission itself. Without
        // a lock row the content counts as open.
        return tables.ContentLocks.GetItem(LockOf(mission._condition_type)) switch
        {
            { _unLocked_condition_type: UnLockedConditionType.Chapter } gate => gate._unLocked_value <= cleared + 1,
            { _unLocked_condition_type: UnLockedConditionType.GuideMission } gate => gate._unLocked_value <= mission._guide_num,
            _ => true,
        };
    }

    /// <summary>
    /// A condition measured by what the player already has belongs here, or its missions escape the
    /// rule of rising targets.
    /// </summary>
    private static bool IsStanding(GuideConditionType condition) => condition is GuideConditionType.NickChangeGo
        or GuideConditionType.ChapterClear or GuideConditionType.CharSumLv or GuideConditionType.GuardianLv;

    /// <summary>
    /// A condition that is not listed gets 0, which is no lock's key, so IsOpenFor lets it pass.
    /// Content behind a new lock needs an arm here.
    /// </summary>
    private static int LockOf(GuideConditionType condition) => condition switch
    {
        GuideConditionType.GuardianGo or GuideConditionType.GuardianLv or GuideConditionType.CharSumLv => GuardianLock,
        GuideConditionType.GoSpacePub or GuideConditionType.GuardianEmployment => ShopLock,
        GuideConditionType.GoModule => PerkLock,
        GuideConditionType.GoBackPack or GuideConditionType.EnergePackUse => InventoryLock,
        GuideConditionType.GoBossRaidPlay or GuideConditionType.EquipmentEarn => ModeLock,
        GuideConditionType.EquipmentEquip => EquipmentLock,
        _ => 0,
    };
}
