/*
 * Compares the global value table with the tunings named in code, then tests the limits of single
 * values. Check first maps every key to whether it holds a real or a whole number, and uses that
 * map to find missing rows, unnamed rows and values in the wrong column. CheckLimits follows only
 * when all named rows exist, and reads them through its local functions Rows, Whole and Real.
 */
namespace Velmoria.ContentBuild.Checks;

/// <summary>Every named tuning value exists, in its own column, and within the limits that its readers take for granted.</summary>
public static class TuningRules
{
    private const int WholePercent = 100;
    private const int TutorialSpawns = 4;

    public static void Check(Inspector check)
    {
        TableSet tables = check.Tables;
        // A tuning covers Count keys in a row: key 500 with count 3 gives 500, 501 and 502.
        // Distinct lets two names share a key, but ToDictionary throws if they disagree on its
        // kind.
        Dictionary<int, bool> isReal = TuningKeys.ByName.Values
            .SelectMany(tuning => Enumerable.Range(tuning.Key, tuning.Count).Select(key => (key, tuning.IsReal))).Distinct().ToDictionary();
        check.RequireKeys(tables.GlobalValues, isReal.Keys);
        check.Column(tables.GlobalValues, row => row._key).Must(isReal.ContainsKey, "have a name in Tuning.cs");
        check.Column(tables.GlobalValues, row => row._value1)
            .Filled().Must((row, _) => !isReal.GetValueOrDefault(row._key), "stand in _value2");
        check.Column(tables.GlobalValues, row => row._value2)
            .Filled().Must((row, _) => isReal.GetValueOrDefault(row._key), "stand in _value1");
        // CheckLimits fetches rows by key and has no branch for a missing one; RequireKeys has
        // already reported those.
        if (isReal.Keys.All(tables.GlobalValues._map.ContainsKey))
        {
            CheckLimits(check, tables);
        }
    }

    private static void CheckLimits(Inspector check, TableSet tables)
    {
        Real(Tuning.AttackSpeedCap, Tuning.StaminaRegenTime, Tuning.FirstSpawnDelay).MustBePositive();
        Real(Tuning.FirstWarningRate, Tuning.SecondWarningRate).MustRise().Must(rate => rate <= 1, "be at most 1");
        Whole(Tuning.StageStaminaCost, Tuning.MonsterMaxCount, Tuning.PityEpicRandom, Tuning.PityLegendRandom, Tuning.PityLegendPick)
            .MustBePositive();
        // Each list has its own call, because cells of one call form a single column and the lists
        // would be compared with each other.
        Whole(Tuning.RepeatRewardClears).MustRise();
        Whole(Tuning.RankIconLimit).MustRise();
        Whole(Tuning.TowerShopSlotFloor).MustRise();

        // These are also fixed elsewhere: in an item's name, in the battle's code and in the shop's layout.
        Whole(Tuning.EnergyPackStamina).MustBeOneOf(30);
        Whole(Tuning.MergeGradeBonusFan1).MustBeOneOf(1);
        Whole(Tuning.MergeGradeBonusFan2).MustBeOneOf(2);
        Whole(Tuning.TowerShopSlotCount).MustBeOneOf(Tuning.TowerShopSlotFloor.Count);

        foreach (WholeTuning rates in new[] { Tuning.NormalDrawRate, Tuning.AdvancedDrawRate })
        {
            long sum = Rows(rates.Key, rates.Count).Sum(row => row._value1);
            // The test ignores the single cell, so a wrong total is reported at every rate of that
            // draw.
            Whole(rates).Must(_ => sum == WholePercent, $"add up to {WholePercent} with the other rates of the draw");
        }

        // Each spawn costs one step more than the last: with base 10 and step 5, the four cost 10
        // + 15 + 20 + 25 = 70.
        long tutorialCp = Enumerable.Range(0, TutorialSpawns)
            .Sum(i => tables.Long(Tuning.SpawnCostBase) + (i * tables.Long(Tuning.SpawnCostStep)));
        Whole(Tuning.StartCp).Must(cp => cp >= tutorialCp, $"pay for the tutorial's {TutorialSpawns} spawns");
        Whole(Tuning.MergeGradeMax).Must(grade => grade >= 2, "allow the tutorial's merge");

        IEnumerable<_101_globalValue.Values> Rows(int key, int count) => Enumerable.Range(key, count).Select(tables.GlobalValues.Require);

        Cells<_101_globalValue.Values, long> Whole(params WholeTuning[] keys) =>
            check.Column(keys.SelectMany(tuning => Rows(tuning.Key, tuning.Count)), row => row._value1);

        Cells<_101_globalValue.Values, double> Real(params RealTuning[] keys) =>
            check.Column(keys.SelectMany(tuning => Rows(tuning.Key, tuning.Count)), row => row._value2);
    }
}
