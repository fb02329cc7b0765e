using Table_Enums;
using Velmoria.Engine.Maths;
using Velmoria.Tables;
using Zelk;
using Zelk.Game;
using static Velmoria.Game.Tests.Battle.TestBattle;

namespace Velmoria.Game.Tests.Battle;

public class CombatTests
{
    private const int Poisoner = 1030023;

    public static TheoryData<int> GuardianKeys => [.. Enumerable.Range(1030001, 33).Where(key => key != CharacterKeys.Box)];

    [Theory]
    [MemberData(nameof(GuardianKeys))]
    public void EveryGuardianDealsWhatItBooks(int key)
    {
        using var battle = new TestBattle(key);
        battle.Place(key, 2, 1);
        var monsters = new[] { battle.Release(), battle.Release(), battle.Release() };

        battle.Run(12);
        battle.Guardians.DespawnAll();
        battle.Run(6);

        Assert.True(battle.Data._dataCharacter.GetCharacter(key)!._damage > 0);
        Assert.All(monsters, monster => Assert.Equal(monster._status._hpExpect, monster._status._hp));
        Assert.Empty(battle.Projectiles.pEntities);
    }

    [Theory]
    [InlineData(CharacterKeys.Growth)]
    [InlineData(CharacterKeys.CopyType)]
    [InlineData(CharacterKeys.GradeType)]
    [InlineData(CharacterKeys.Shadow)]
    public void TimedAbilitiesChangeTheBoardAndKeepTheTotalsTrue(int key)
    {
        using var battle = new TestBattle(key);
        battle.Place(Finn, 3, 14);
        var guardian = battle.Place(key, 1, 0);
        var firstLife = guardian._uniqueKey;

        battle.Run(guardian._aiData.pBottomProgressMaxTime + 0.2);

        Assert.True(key == CharacterKeys.Shadow ? battle.Guardians.pCharacters.Count == 3 : At(0, 0)!._uniqueKey != firstLife);
        Assert.Equal(battle.Guardians.GetCharacterTotalMergeGradeCount(), battle.Data._dataCharacter.pTotalMergeGrade);
    }

    [Theory]
    [InlineData(Elite)]
    [InlineData(1050101)]
    [InlineData(1050102)]
    [InlineData(1050103)]
    [InlineData(1050104)]
    [InlineData(1050105)]
    public void EveryMonsterSkillLandsUnlessAShieldTakesIt(int key)
    {
        using var battle = new TestBattle();
        var firstLife = battle.Place(Finn, 2, 0)._uniqueKey;
        At(0, 0)!.AddOwnBuff(EBuffType.Shield);
        var caster = battle.Release(key);
        var isSummoner = key is Elite or 1050101;

        caster._remainTimeSkill = 0;
        battle.Run(4);
        Assert.Equal((firstLife, isSummoner), (At(0, 0)!._uniqueKey, At(0, 0)!.pIsShielded));

        caster._remainTimeSkill = 0;
        battle.Run(3);
        Assert.True(isSummoner ? battle.Monsters.pMonsters.Count > 2 : At(0, 0)!._uniqueKey != firstLife);
        Assert.DoesNotContain(battle.Effects.pEffects, effect => effect.pkey == "CharacterTargeting_Negative");
    }

    [Fact]
    public void BossOfNoWaveStillSummonsItsEliteAndItPaysNoCp()
    {
        // The raid's boss belongs to no wave.
        using var battle = new TestBattle();
        var boss = battle.Monsters.Spawn(_105_monster.Require(1050101), 0, 10_000, 0, false, false, Manager_Map.pInstance.GetPosMonsterSpawn(), true)!;

        boss._remainTimeSkill = 0;
        battle.Run(4);

        var elite = Assert.Single(battle.Monsters.pMonsters, monster => monster._tableInfo._key == Elite);
        Assert.Equal(((long)(10_000 * Tuning.SummonedHealthRate.Double), 0, 0, true), (elite._status._hpMax, elite._wave, elite._dropCp, elite._isSummoned));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void AbilitiesOfTheStartGrowWithTheGrade(int grade)
    {
        const int Rapid = 1030020, Sunshine = 1030019;
        using var battle = new TestBattle(CharacterKeys.Sword, Rapid, Sunshine);
        battle.Place(CharacterKeys.Sword, grade, 0);
        var (rapid, sunshine) = (battle.Place(Rapid, grade, 1), battle.Place(Sunshine, grade, 2));
        battle.Run(2);

        Assert.Equal(grade, battle.Projectiles.pProjectiles.Count(projectile => projectile is Projectile_Sword));
        Assert.Equal(rapid.pSkillTableInfo._params[0] * (grade - 1), rapid._status._skillSpeedRate, 9);
        Assert.Equal(sunshine.pSkillTableInfo._params[0] * grade, battle.Status._dicCpRateFromSun[sunshine._uniqueKey], 9);

        battle.Guardians.DespawnAll();
        battle.Run(0.1);
        Assert.Empty(battle.Projectiles.pProjectiles);
        Assert.Empty(battle.Status._dicCpRateFromSun);
    }

    [Fact]
    public void SameSeedGivesTheSameBattle()
    {
        static long Play()
        {
            using var battle = new TestBattle(CharacterKeys.Sword, CharacterKeys.Pulsar, Poisoner);
            for (var i = 0; i < 8; i++)
            {
                battle.Guardians.SpawnRandom(2, true, null);
                battle.Release(hp: 2000);
            }

            battle.Cast(ECommanderSkillType.Twist);
            battle.Run(10);
            return battle.Data._dataCharacter.pTotalDamage;
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void TargetingSkillHoldsTheClockUntilItEnds()
    {
        using var battle = new TestBattle();
        battle.Cast(ECommanderSkillType.Shield);
        Assert.False(battle.Clock.GetIsPause());

        battle.Place(Finn, 1, 0);
        battle.Cast(ECommanderSkillType.Shield);
        Assert.True(battle.Clock.GetIsPause() && battle.Skills.HasCommanderSkill(ECommanderSkillType.Shield));

        battle.Skills.Despawn(ECommanderSkillType.Shield);
        Assert.False(battle.Clock.GetIsPause());
        Assert.Empty(battle.Effects.pEffects);
    }

    [Fact]
    public void SearchPrefersBossesAndSkipsTheDoomed()
    {
        using var battle = new TestBattle();
        var (weak, doomed, strong, elite) = (battle.Release(hp: 10), battle.Release(hp: 99), battle.Release(hp: 50), battle.Release(Elite));
        doomed._status._hpExpect = elite._status._hpExpect = 0;

        Assert.Equal([elite, strong, weak], battle.Monsters.SearchTargetsWithExpectHP(ETargetType.HpHigh, 9, false));
        Assert.Equal([weak], battle.Monsters.SearchTargetsWithExpectHP(ETargetType.HpLow, 1, true));
        Assert.Equal([elite], battle.Monsters.SearchTargetsWithExpectHP(ETargetType.Sword, 9, false));
    }

    [Fact]
    public void HitsWaitOutAPauseAndTheDeadLeaveTheBoardBeforeThePool()
    {
        using var battle = new TestBattle();
        var monster = battle.Release(hp: 50);
        Manager_Hit.pInstance.AddHitInfo(0, Finn, monster, 60, false, InGameText.EType.None, "", EActorBoneType.None, "", 1);
        battle.Clock.Pause(Manager_GameTime.EPauseType.GamePause);
        battle.Clock.Pause(Manager_GameTime.EPauseType.BossEnter);
        battle.Clock.Resume(Manager_GameTime.EPauseType.BossEnter);
        battle.Run(1);
        Assert.Equal(50, monster._status._hp);

        battle.Clock.Resume(Manager_GameTime.EPauseType.GamePause);
        battle.Run(2.4);
        Assert.Equal((0, 1), (Manager_Map.pInstance.pMonsters.Count, battle.Monsters.pMonsters.Count));
        battle.Run(0.2);
        Assert.Empty(battle.Monsters.pMonsters);
    }

    [Fact]
    public void QueuedPoisonKeepsItsNumbersWhenTheArrayIsReused()
    {
        using var battle = new TestBattle(Poisoner);
        var monster = battle.Release(hp: 100);
        double[] poison = [10.5, 3, Poisoner];
        Manager_Hit.pInstance.AddHitInfo(1, Poisoner, monster._uniqueKey, new _108_projectile.Values(), 1, false, 0, "", false,
            new HitBuffInfo(EBuffType.Poison, poison, false));
        Array.Clear(poison);

        battle.Run(5);

        Assert.Equal(100 - 1 - 3 * 10, monster._status._hp);
    }

    [Fact]
    public void InstantKillsKillDespiteHealthReductionAndTakeAShareOfAnElite()
    {
        using var battle = new TestBattle();
        battle.Status._monHpReduce_Nor = 0.5;
        var (normal, elite) = (battle.Release(), battle.Release(Elite));
        battle.Pick(ETacticalCardType.InstaKill15Kill);
        Assert.Equal((false, true), (normal.IsLive(), elite.IsLive()));

        battle.Place(Finn, 1, 0).AddOwnBuff(EBuffType.TacticalCard_InstaKill, [1, 0.125, 0]);
        battle.Run(4);
        Assert.True(elite._status._hp < elite._status._hpMax);
        Assert.Equal(0, elite._status._hp % (elite._status._hpMax / 8));
    }

    [Fact]
    public void WaveComesAtItsPaceAndMonstersKeepToTheLane()
    {
        using var battle = new TestBattle();
        var wave = battle.Data._dataMonster.GetSpawnInfo(1)!;
        battle.Monsters.Spawns(1, 0.5);

        battle.Run(Tuning.FirstSpawnDelay.Double + 0.5 + wave._spawnGap * 1.5);
        Assert.Equal(2, battle.Monsters.pMonsters.Count);

        battle.Run(60);
        Assert.Equal((wave._spawnCount, false), (battle.Monsters.pMonsters.Count, battle.Monsters._isSpawning));
        var map = Manager_Map.pInstance;
        var outer = Rect.Between(map.rtMonAreaLeftTop_1.Position, map.rtMonAreaRightBottom_1.Position);
        var inner = Rect.Between(map.rtMonAreaLeftTop_2.Position, map.rtMonAreaRightBottom_2.Position);
        Assert.All(battle.Monsters.pMonsters, monster => Assert.True(outer.Contains(monster.GetPos()) && !inner.Contains(monster.GetPos())));
    }

    [Fact]
    public void FullBoardFightsWithoutAllocating()
    {
        int[] kinds = [CharacterKeys.Sword, CharacterKeys.Tsunami, CharacterKeys.Quake, Poisoner, 1030026];
        using var battle = new TestBattle(kinds);
        for (var i = 0; i < 60; i++)
        {
            battle.Release();
            if (i < Manager_Map._charGridMaxCount)
            {
                battle.Place(kinds[i % kinds.Length], 3, i);
            }
        }

        battle.Run(30);

        // A pool may still grow when a rare moment needs one more of something, so the calmest stretch counts.
        var leastBytes = long.MaxValue;
        for (var stretch = 0; stretch < 6; stretch++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            battle.Run(3);
            leastBytes = Math.Min(leastBytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // One object for each frame or shot would be thousands of bytes.
        Assert.InRange(leastBytes, 0, 300);
    }
}
