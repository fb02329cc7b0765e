/*
 * Checks the lookups and formulas that work on table rows: account levels, mine grades, perk and
 * equipment values, and the spawns of a tower's waves. The tests put small rows into the static
 * tables, or build single rows, so that the results can be worked out by hand. Since the static
 * tables outlive a test, Dispose loads the shipped data again after each case.
 */
using Table_Enums;
using Velmoria.Tables;
using Zelk.Game;

namespace Velmoria.Game.Tests;

public sealed class TableQueryTests : IDisposable
{
    public void Dispose() => ShippedTables.Load();

    [Theory]
    [InlineData(0, 1, 0f)]
    [InlineData(99, 1, 0.99f)]
    [InlineData(100, 2, 0f)]
    [InlineData(200, 2, 0.5f)]
    [InlineData(5000, 3, 1f)]
    public void TheAccountLevelOfATotalAndTheWayToTheNext(int exp, int level, float progress)
    {
        _113_accountLevel.Clear();
        Array.ForEach([(1, 0), (2, 100), (3, 300)], row => _113_accountLevel.Add(new() { _key = row.Item1, _accumulatedExp = row.Item2 }));

        // With 200, level 2 (from 100) is reached and level 3 (from 300) is not; the progress is
        // (200 - 100) / (300 - 100) = 0.5. Past the last row the level stays 3 and the progress is
        // 1.
        Assert.Equal(level, _113_accountLevel.GetLevel(exp));
        Assert.Equal(progress, _113_accountLevel.GetProgress(exp, level), 4);
    }

    [Theory]
    [InlineData(-1, 1210001)]
    [InlineData(999, 1210001)]
    [InlineData(1000, 1210002)]
    [InlineData(7000, 1210003)]
    public void AMineDamageEarnsTheLastGradeItReaches(long damage, int grade)
    {
        _126_modeMine_reward.Clear();
        Array.ForEach([(1210001, 0L), (1210002, 1000L), (1210003, 5000L)], row =>
            _126_modeMine_reward.Add(new() { _key = row.Item1, _damage = row.Item2 }));

        // A threshold counts once it is met exactly, as 1000 shows, and damage below them all,
        // even -1, still earns the first grade.
        Assert.Equal(grade, _126_modeMine_reward.GetGrade(damage)._key);
    }

    [Fact]
    public void PerksAndMainOptionsGrowFromTheirFirstLevelAndGradeOptionsComeWithTheGrade()
    {
        var perk = new _116_perk.Values { _value_base = 0.05f, _value_add = 0.01f };
        var piece = new _117_equipment.Values { _grade = EGradeType.Epic, _optionValue = [2, 0, 0, 0, 0, 0], _optionValueAddPerLevel = 0.5f };

        // Level 1 is the base itself, so growth counts level - 1 steps: 0.05 + 2 * 0.01 = 0.07
        // here, and 2 + 9 * 0.5 = 6.5 below.
        Assert.Equal((0.05f, 0.07f), (perk.GetValue(1), perk.GetValue(3)));
        Assert.Equal((2f, 6.5f), (piece.GetMainOptionValue(1), piece.GetMainOptionValue(10)));
        Assert.Equal(
            [0, 0, 0, 1, 2, 3, 4],
            Enum.GetValues<EGradeType>().Select(grade => new _117_equipment.Values { _grade = grade }.pGradeOptionCount));
    }

    [Fact]
    public void AGatePlaysAtMostItsWaveCountAndSpacesEachWavesSpawnsOverItsSpawnTime()
    {
        const int Gate = 99, Walker = 1050001;
        _810_modeTowerInfo.Add(new() { _key = Gate, _maxWave = 2 });
        Group<_910_modeTower.Values> waves = new();
        _910_modeTower._map[Gate] = waves;
        // Four spawns over a time of 7 have three gaps of 7/3; a lone spawn has no gap, hence 0.
        Array.ForEach([(1, 4, 7f), (2, 1, 5f), (3, 4, 7f)], wave => waves.Add(new()
        {
            _key = wave.Item1,
            _count = wave.Item2,
            _spawntime = wave.Item3,
            _monsterKey = [0, Walker, 0, 0, 0],
            _monsterChance = [1, 0, 0, 0, 0],
        }));
        var data = new GameData_Monster();

        data.Init_TowerMode(Gate);

        // The tower draws over all five slots, so the empty first one wins and names no monster.
        Assert.Equal((7 / 3d, 0d), (data.GetSpawnInfo(1)!._spawnGap, data.GetSpawnInfo(2)!._spawnGap));
        Assert.Null(data.GetSpawnInfo(1)!._monTableInfo);
        // The third wave has a row, but _maxWave is 2, so it gets no spawn info.
        Assert.Null(data.GetSpawnInfo(3));
    }
}
