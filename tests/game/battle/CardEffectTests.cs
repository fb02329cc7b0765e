using Observer;
using Observer.Msgs;
using Table_Enums;
using Velmoria.Engine.Maths;
using Zelk.Game;
using static Table_Enums.ETacticalCardType;
using static Velmoria.Game.Tests.Battle.TestBattle;

namespace Velmoria.Game.Tests.Battle;

/// <summary>Plays one short battle without a card and then once with each: what the card promises must have gone up.</summary>
public class CardEffectTests
{
    private const int Boss = 1050101;
    private const int Cells = 15;

    private static readonly (string What, ETacticalCardType[] Cards)[] s_promises =
    [
        (nameof(Outcome.Damage), [AttRate, RookieAttRate, VeteranAttRate, HeroAttRate, TremendousBuff, RandomLineAttRate, RandomColumnAttRate, AltarCri,
            SummonAttRate, MergeAttRate, UseCommanderSkillAttRate, SumGradeAttRate, Grade5AttRate, CriRate, RookieCriRate, VeteranCriRate, Grade5CriRate]),
        (nameof(Outcome.Attacks), [AttSpeedRate, RookieSpeedRate, VeteranSpeedRate, HeroSpeedRate, SummonSpeedRate, MergeSpeedRate,
            UseCommanderSkillSpeedRate, SumGradeSpeedRate, Grade5SpeedRate]),
        (nameof(Outcome.Cp), [Cp, CostDeadCp, Mp500Cp, MergeCpEarn]),
        (nameof(Outcome.Mp), [Mp, MpEarn, CostDeadMp, WaveStart10mp2grade, MergeMpEarn, SummonMp, UseCommanderSkillMp, KillMp, KillBossMp, OhMyGod]),
        (nameof(Outcome.Grades), [MergeGrade, Summon3grade, Revolution, TenSummon3grade, SummonTopGrade, Grade1Upgrade, Grade2Upgrade, Grade3Upgrade]),
        (nameof(Outcome.Slain), [InstaKill, InstaKill15Kill, MergeInstaKill, Reinforcements]),
        (nameof(Outcome.Spawns), [RandomChange]),
        (nameof(Outcome.ArmedForTheLane), [LastResistance, LastResistanceMp, MonGaugeAtt]),
    ];

    [Fact]
    public void EveryCardKeepsItsPromise()
    {
        Outcome plain = Fight(null);

        var broken =
            from promise in s_promises
            let measure = typeof(Outcome).GetProperty(promise.What)!
            from card in promise.Cards
            let figures = (Without: (long)measure.GetValue(plain)!, With: (long)measure.GetValue(Fight(card))!)
            where figures.With <= figures.Without
            select $"{card}: {promise.What} {figures}";

        Assert.Equal("", string.Join('\n', broken));
        Assert.Empty(Velmoria.Tables._118_tacticalCard._list.Select(card => card._type).Except(s_promises.SelectMany(promise => promise.Cards)));
    }

    /// <summary>Holds everything that a card can wait for: purchases, merges, a skill, a new wave, kills and a boss.</summary>
    private static Outcome Fight(ETacticalCardType? card)
    {
        using var battle = new TestBattle();
        for (var cell = 0; cell < 5; cell++)
        {
            battle.Place(Finn, cell + 1, cell);
        }

        Monster[] sturdy = [.. Enumerable.Range(0, 8).Select(_ => battle.Release())];
        var (attacks, spawns) = (0, 0);
        var counters = new Subscriptions();
        counters.Add<OnCharacterSkill>(_ => attacks++);
        counters.Add<OnSpawnedCharacter>(_ => spawns++);
        if (card is { } type)
        {
            battle.Pick(type);
        }

        Rng.Seed(2);
        for (var cell = 5; cell < Cells - 1; cell++)
        {
            battle.Merge.Merge(battle.Place(Finn, 1, Cells - 1), battle.Place(Finn, 1, cell), out _);
            battle.Guardians.Tick_Late();
        }

        for (var purchase = 0; purchase < 6; purchase++)
        {
            At(2, 4)?.Despawn();
            battle.Place(Finn, 1, Cells - 1, isBought: true);
        }

        battle.Cast(ECommanderSkillType.StimPack);
        Tracker<OnStartedWave>.Track(new OnStartedWave(2, 12, false));
        battle.Run(22);
        long damage = battle.Data._dataCharacter.pTotalDamageThisGame;
        long slain = sturdy.Count(monster => !monster._isSpawned);

        Array.ForEach(sturdy, monster => monster.Despawn());
        Array.ForEach([Boss, .. Enumerable.Repeat(Walker, 12)], key => battle.Release(key, hp: 1));
        battle.Run(6);
        counters.Clear();
        GameData_Status status = battle.Status;
        return new Outcome(
            damage, attacks, battle.Data.pCp, battle.Data.pManaPoint, battle.Guardians.pCharacters.Sum(guardian => guardian.pMergeGrade), slain, spawns,
            status._isReviveCp || status._isReviveMp || status._attRate_MonPercent_One > 0 ? 1 : 0);
    }

    /// <param name="ArmedForTheLane">These act when the lane fills, which takes the battle's flow: the scenarios play that.</param>
    private sealed record Outcome(long Damage, long Attacks, long Cp, long Mp, long Grades, long Slain, long Spawns, long ArmedForTheLane);
}
