/*
 * Checks the content that is fought through: chapters, tower floors, boss raid and mine. Chapters
 * and tower floors each check their own columns and pass their wave counts to the shared
 * CheckWaves, which compares them with the grouped wave rows and then tests the waves and their
 * monsters. The raid and the mine have no wave rows, so their ladders of levels and rewards are
 * checked directly.
 */
namespace Velmoria.ContentBuild.Checks;

/// <summary>Chapters, tower gates, their waves, and the ladders of the raid and the mine.</summary>
public static class StageRules
{
    /// <summary>
    /// Box chances are whole numbers out of this total, so 1 stands for 0.001 percent.
    /// </summary>
    private const int BoxChanceTotal = 100_000;
    private const int LowestMineGradeKey = 1210001;
    private const long UnbeatableHealth = 1_000_000_000_000_000;

    public static void Check(Inspector check)
    {
        CheckChapters(check, check.Tables);
        CheckTower(check, check.Tables);
        CheckRaidAndMine(check, check.Tables);
    }

    private static void CheckChapters(Inspector check, TableSet tables)
    {
        var stages = tables.Stages;
        check.Column(stages, row => row._key).MustCountFrom(1);
        CheckWaves(check, tables.StageWaves, check.Column(stages, row => row._maxWave));
        // If chapter 1 has no waves, the list is empty and nothing is tested here; CheckWaves
        // reports the lack.
        check.Column(tables.StageWaves.GetList(1)?.Take(1) ?? [], row => row._isBoss)
            .Must(boss => !boss, "be false in the tutorial's wave");
        // The sum spans all grades but is reported once per row, at the normal chance. For
        // example, 60,000 + 25,000 + 10,000 + 4,000 + 1,000 passes.
        check.Column(stages, row => row._normal_chance).Must(
            (row, _) => Enum.GetValues<EGradeType>().Sum(grade => row.GetBoxDrop(grade).Chance) == BoxChanceTotal,
            $"add up to {BoxChanceTotal} with the other four chances");
        check.Column(stages, row => row._mon_drop_count_min).Must((row, min) => min <= row._mon_drop_count_max, "not exceed the maximum");
        check.Column(stages, row => row._equipmentScroll_min).Must((row, min) => min <= row._equipmentScroll_max, "not exceed the maximum");
        check.Elements(stages, row => row._repeatReward_ItemType).MustBePlainReward();
        check.Elements(stages, row => row._repeatReward_ItemCount).MustBePositive();
        check.Elements(stages, row => row._progressReward_ItemType).MustBePlainReward();
        check.Elements(stages, row => row._progressReward_ItemCount).MustBePositive();
        check.Elements(stages, row => row._progressReward_Wave)
            .MustBePositive().Must((row, wave) => wave <= row._maxWave, "be a wave of the chapter");
        // The third mark must close the chapter: with 30 waves, marks of 10, 20 and 30 pass.
        // Reading index 2 requires at least three elements in each row.
        check.Column(stages, row => row._progressReward_Wave[2]).Must((row, wave) => wave == row._maxWave, "be the last wave");
        check.Column(tables.TotalClearRewards, row => row._index).MustCountFrom(1);
        check.Column(tables.TotalClearRewards, row => row._clear_count).MustBePositive().MustRise();
    }

    private static void CheckTower(Inspector check, TableSet tables)
    {
        check.Column(tables.TowerFloors, row => row._key).MustCountFrom(1);
        CheckWaves(check, tables.TowerWaves, check.Column(tables.TowerFloors, row => row._maxWave));
        // Unlike a chapter's rewards, a floor's may have empty slots. The next rule then ties each
        // count to its slot.
        check.Elements(tables.TowerFloors, row => row._reward_ItemType).Filled().MustBePlainReward();
        check.Column(tables.TowerFloors, row => row._reward_ItemCount).MustCountEachItem(row => row._reward_ItemType);
    }

    private static void CheckWaves<TStage, TWave>(Inspector check, RowGroups<TWave> groups, Cells<TStage, byte> waveCounts)
        where TStage : Row<int>
        where TWave : WaveRow, new()
    {
        // A stage without wave rows gives null, and null >= count is false, so it is reported.
        // Spare rows are allowed: 20 waves accept 21 rows but not 19.
        waveCounts.MustBePositive()
            .Must((stage, count) => groups.GetList(stage._key)?.Count >= count, $"not exceed the rows in {groups.Name}");

        // Takes the waves of every group, even one whose key belongs to no stage.
        List<TWave> waves = [.. groups._map.Values.SelectMany(group => group)];
        var monsters = check.Tables.Monsters;
        check.Column(waves, row => row._hp).MustBePositive();
        check.Column(waves, row => row._count).MustBePositive();
        // Works both ways: a boss in a normal wave fails, and so does a normal monster in a boss
        // wave. An unknown key is left to MustName.
        check.Elements(waves, row => row._monsterKey).Filled().MustName(monsters).Must(
            (row, key) => monsters.GetItem(key) is not { } monster || (monster._type == EMonsterType.Boss) == row._isBoss,
            "be a boss in a boss wave, and only there");
        // Weights need no fixed total. For monster keys 101 and 0, weights 70 and 0 pass, but 70
        // and 30 fail because the second slot is empty. A used slot may weigh 0 if another weighs
        // more.
        check.Column(waves, row => row._monsterChance).Must(
            (row, weights) => weights.Sum() > 0 && row._monsterKey.Zip(weights).All(slot => slot.First == 0 ? slot.Second == 0 : slot.Second >= 0),
            "add up to more than 0, with 0 for each empty slot");
    }

    private static void CheckRaidAndMine(Inspector check, TableSet tables)
    {
        check.Column(tables.RaidLevels, row => row._step).MustCountFrom(1);
        check.Column(tables.RaidLevels, row => row._hp).MustBePositive();
        // Only the last level is held to this, so a level appended to the raid must take over the
        // huge health.
        check.Column(tables.RaidLevels.TakeLast(1), row => row._hp)
            .Must(hp => hp >= UnbeatableHealth, "be out of reach, since no boss follows");
        check.Column(tables.RaidEquipment, row => row._equipment).MustName(tables.Equipment);
        check.Column(tables.RaidEquipment, row => row._chance).MustBePositive();
        check.Column(tables.RaidRankRewards, row => row._rank).MustRise();
        check.Column(tables.RaidRankRewards.Take(1), row => row._rank).MustBeOneOf(1);

        check.Column(tables.MineLevels, row => row._level).MustCountFrom(1);
        check.Column(tables.MineLevels, row => row._hp).MustBePositive();
        check.Column(tables.MineLevels, row => row._itemCount_min).Must((row, min) => min <= row._itemCount_max, "not exceed the maximum");
        // Pins the key of the first row, so a new lowest grade cannot simply be put above it.
        check.Column(tables.MineRewards.Take(1), row => row._key).MustBeOneOf(LowestMineGradeKey);
        check.Column(tables.MineRewards, row => row._grade).MustBePositive();
        check.Column(tables.MineRewards, row => row._damage).MustRise();
    }
}
