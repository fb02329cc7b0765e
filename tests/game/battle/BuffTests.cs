using Observer;
using Observer.Msgs;
using Table_Enums;
using Zelk.Game;
using static Velmoria.Game.Tests.Battle.TestBattle;

namespace Velmoria.Game.Tests.Battle;

public class BuffTests
{
    [Fact]
    public void StimPackLastsItsBattleTimeAndGivesItsRatesBack()
    {
        using var battle = new TestBattle();
        var guardian = battle.Place(Finn, 1, 0);
        guardian._status._attRate = 0.1;
        guardian._buffs.Add(EEntityType.CommanderSkill, 1, EBuffType.StimPack, [2, 0.5, 0.25]);
        guardian._buffs.Add(EEntityType.CommanderSkill, 2, EBuffType.StimPack, [4, 0.5, 0.25]);

        battle.Clock.Pause(Manager_GameTime.EPauseType.CharacterSelect);
        battle.Run(3);
        Assert.Equal((1.1, 0.5), (guardian._status._attRate, guardian._status._skillSpeedRate), Close);

        battle.Clock.Resume(Manager_GameTime.EPauseType.CharacterSelect);
        battle.Run(2.1);
        Assert.Equal((0.6, 0.25), (guardian._status._attRate, guardian._status._skillSpeedRate), Close);

        battle.Run(2);
        Assert.Equal((0.1, 0), (guardian._status._attRate, guardian._status._skillSpeedRate), Close);
    }

    [Fact]
    public void RefusedBuffLeavesNoTraceAndAFreedOneIsUsedAgain()
    {
        using var battle = new TestBattle();
        var (guardian, monster) = (battle.Place(Finn, 2, 0), battle.Release());

        Assert.Null(guardian._buffs.Add(EEntityType.CommanderSkill, 1, EBuffType.CriticalType, [0.1, 0.5]));
        Assert.Null(monster._buffs.Add(EEntityType.CommanderSkill, 1, EBuffType.StimPack, [1, 1, 1]));
        Assert.Empty(guardian._buffs.pBuffs);
        Assert.Empty(monster._buffs.pBuffs);

        var shield = guardian._buffs.Add(EEntityType.CommanderSkill, 1, EBuffType.Shield);
        guardian._buffs.Remove(EBuffType.Shield);
        Assert.Same(shield, monster._buffs.Add(EEntityType.CommanderSkill, 1, EBuffType.Shield));
    }

    [Fact]
    public void CardCounterPaysOnEveryNthAttackOfItsOwnerOnly()
    {
        using var battle = new TestBattle();
        var (owner, other) = (battle.Place(Finn, 1, 0), battle.Place(Bolt, 1, 1));
        owner._buffs.Add(EEntityType.TacticalCard, 0, EBuffType.TacticalCard_Cp, [3, 100, 0]);
        battle.Data.SetCp(0);

        var paid = new List<int>();
        foreach (var attacker in new[] { other, other, other, owner, owner, owner, owner, owner, owner, owner })
        {
            Tracker<OnCharacterSkill>.Track(new OnCharacterSkill(attacker));
            paid.Add(battle.Data.pCp);
        }

        Assert.Equal([0, 0, 0, 0, 0, 100, 100, 100, 200, 200], paid);
    }

    private static bool Close((double, double) expected, (double, double) actual) =>
        Math.Abs(expected.Item1 - actual.Item1) < 1e-9 && Math.Abs(expected.Item2 - actual.Item2) < 1e-9;
}
