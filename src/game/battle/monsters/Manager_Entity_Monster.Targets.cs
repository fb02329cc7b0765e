namespace Zelk.Game;

public sealed partial class Manager_Entity_Monster
{
    private readonly List<Monster> _tempMonsters = new(10);
    private readonly List<Monster> _tempMonsters_2 = new(200);

    /// <summary>A dying monster counts as cleared.</summary>
    public bool IsClearedMonsters() => !pMonsters.Exists(static monster => monster.IsLive());

    /// <summary>Finds a dying monster too.</summary>
    public Monster? GetMonster_WithUniqueKey(int uniqueKey)
    {
        foreach (var monster in pMonsters)
        {
            if (monster._uniqueKey == uniqueKey)
            {
                return monster;
            }
        }

        return null;
    }

    /// <summary>The oldest boss, living or dying.</summary>
    public Monster? GetBoss() => _monsters_oldOrder_boss.FirstOrDefault();

    public Monster? SearchTargetWithExpectHP(ETargetType targetType) => SearchTargetsWithExpectHP(targetType, 1, false).FirstOrDefault();

    /// <summary>
    /// Bosses first, then elites, then the normal monsters in the order of the target type, without those that the shots
    /// on their way will kill. The result is a shared list, good until the next search.
    /// </summary>
    /// <param name="isWithoutBoss">Leaves out the elites as well.</param>
    public List<Monster> SearchTargetsWithExpectHP(ETargetType targetType, int targetCount, bool isWithoutBoss)
    {
        _tempMonsters.Clear();
        if (!isWithoutBoss)
        {
            TakeInOrder(_monsters_oldOrder_boss, _tempMonsters, targetCount);
            TakeInOrder(_monsters_oldOrder_elite, _tempMonsters, targetCount);
        }

        if (targetType == ETargetType.Older)
        {
            TakeInOrder(_monsters_oldOrder_normal, _tempMonsters, targetCount);
        }
        else if (targetType is ETargetType.HpHigh or ETargetType.HpLow or ETargetType.Random)
        {
            // Most searches want one monster of a hundred, so picking the best again and again beats sorting.
            var candidates = _tempMonsters_2;
            candidates.Clear();
            TakeInOrder(_monsters_oldOrder_normal, candidates, int.MaxValue);
            while (_tempMonsters.Count < targetCount && candidates.Count > 0)
            {
                var index = targetType == ETargetType.Random
                    ? Rng.Range(0, candidates.Count)
                    : IndexByHp(candidates, targetType == ETargetType.HpHigh);
                _tempMonsters.Add(candidates[index]);
                candidates.RemoveAt(index);
            }
        }

        return _tempMonsters;
    }

    /// <summary>Kills up to that many normal monsters outright, the healthiest first.</summary>
    public void InstaKill(int count)
    {
        // A copy, because whoever hears of a death may start a search of their own.
        foreach (var monster in SearchTargetsWithExpectHP(ETargetType.HpHigh, count, isWithoutBoss: true).ToArray())
        {
            monster.InstaKill();
        }
    }

    private static void TakeInOrder(List<Monster> source, List<Monster> result, int limit)
    {
        for (var i = 0; i < source.Count && result.Count < limit; i++)
        {
            if (source[i].IsLiveWithExpectHP())
            {
                result.Add(source[i]);
            }
        }
    }

    private static int IndexByHp(List<Monster> monsters, bool isHighest)
    {
        var best = 0;
        for (var i = 1; i < monsters.Count; i++)
        {
            var (hp, bestHp) = (monsters[i]._status._hp, monsters[best]._status._hp);
            if (isHighest ? hp > bestHp : hp < bestHp)
            {
                best = i;
            }
        }

        return best;
    }
}
